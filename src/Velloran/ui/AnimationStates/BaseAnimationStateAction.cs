namespace Lumvane.Core.AnimationStateMachine;

/// <summary>A designer's state action, all but the choice of its timeline.</summary>
public abstract class BaseAnimationStateAction : IStateAction
{
    public Enum? nextState;
    public bool loopAnimation;
    public PointRange<float>? insertDelay;
    public List<ReferencedAsset<Timeline>>? inserts;

    public Enum? NextState => nextState;

    public bool LoopAnimation => loopAnimation;

    public abstract ReferencedAsset<Timeline> Animation { get; }

    public List<ReferencedAsset<Timeline>>? Inserts => inserts;

    public PointRange<float>? InsertDelay => insertDelay;
}
