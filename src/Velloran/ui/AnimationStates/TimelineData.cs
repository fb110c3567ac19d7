namespace Lumvane.Core.AnimationStateMachine;

/// <summary>A loaded timeline on the stack of a <see cref="StateMachineViewModel"/>, with the way it is to be played.</summary>
public sealed record TimelineData(
    Timeline TimelineAsset, bool Loop, Enum? NextState, List<ReferencedAsset<Timeline>>? Inserts, PointRange<float>? InsertDelay);
