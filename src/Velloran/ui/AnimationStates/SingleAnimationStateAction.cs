namespace Lumvane.Core.AnimationStateMachine;

/// <summary>A state with one timeline.</summary>
public class SingleAnimationStateAction : BaseAnimationStateAction
{
    public required ReferencedAsset<Timeline> animation;

    public override ReferencedAsset<Timeline> Animation => animation;
}
