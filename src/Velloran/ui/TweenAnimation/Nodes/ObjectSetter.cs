namespace Tavik.TweenAnimator;

/// <summary>Switches an object on or off.</summary>
public class ObjectSetter : AnimationNode
{
    public required SceneObject target;
    public bool setActive = true;

    public override void AppendTo(Sequence sequence) => Set(sequence, () => target.Active = setActive);
}
