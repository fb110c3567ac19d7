/*
 * Inserts a callback at the node's time that writes the alpha in one step.
 */
namespace Tavik.TweenAnimator;

/// <summary>Sets a group's alpha.</summary>
public class CanvasGroupSetter : AnimationNode
{
    public required OpacityGroup target;
    public float floatValue;

    public override void AppendTo(Sequence sequence) => Set(sequence, () => target.Alpha = floatValue);
}
