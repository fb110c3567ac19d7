namespace Lumvane.Core.AnimationStateMachine;

/// <summary>What a state of a <see cref="StateMachine"/> looks like, and which state follows it.</summary>
public interface IStateAction
{
    Enum? NextState { get; }

    bool LoopAnimation { get; }

    ReferencedAsset<Timeline> Animation { get; }

    /// <summary>Short timelines, one of which interrupts the state's own each time <see cref="InsertDelay"/> has passed.</summary>
    List<ReferencedAsset<Timeline>>? Inserts { get; }

    PointRange<float>? InsertDelay { get; }
}
