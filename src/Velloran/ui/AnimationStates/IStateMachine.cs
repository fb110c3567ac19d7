namespace Lumvane.Core.AnimationStateMachine;

/// <summary>A model that is in one of several animated states, and reports a change when it enters another.</summary>
public interface IStateMachine : IModel
{
    IStateAction? StateAction { get; }

    Enum? State { get; }

    void SetStates(IReadOnlyDictionary<Enum, IStateAction> states);

    void SetState(Enum state);

    void Clear();
}
