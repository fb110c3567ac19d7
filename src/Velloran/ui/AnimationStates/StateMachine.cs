namespace Lumvane.Core.AnimationStateMachine;

/// <summary>Maps state values to their actions, and holds the current one.</summary>
public class StateMachine(Enum defaultState) : BaseModel, IStateMachine
{
    readonly Enum _defaultState = defaultState;
    IReadOnlyDictionary<Enum, IStateAction>? _animationStates;

    public IStateAction? StateAction { get; private set; }

    public Enum? State { get; private set; }

    /// <summary>Takes the states and enters the default one.</summary>
    public void SetStates(IReadOnlyDictionary<Enum, IStateAction> animationStates)
    {
        _animationStates = animationStates;
        SetState(_defaultState);
    }

    public void SetState(Enum state)
    {
        if (state.Equals(State))
            return;

        if (_animationStates?.GetValueOrDefault(state) is not { } action)
        {
            EngineLog.Error($"State {state} not found");
            return;
        }

        StateAction = action;
        State = state;
        InvokeChanged();
    }

    /// <summary>Forgets the states. The current one stays.</summary>
    public void Clear() => _animationStates = null;
}
