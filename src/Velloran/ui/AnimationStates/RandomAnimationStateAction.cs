namespace Lumvane.Core.AnimationStateMachine;

/// <summary>A state that draws one of several timelines each time it is asked.</summary>
public class RandomAnimationStateAction : BaseAnimationStateAction
{
    public List<ReferencedAsset<Timeline>> animations = [];

    public override ReferencedAsset<Timeline> Animation => animations.ChoiceRandom();
}
