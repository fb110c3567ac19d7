namespace Lumvane.General.Tutorials;

static class TargetLayout
{
    /// <summary>Lets a lesson point at this part of a layout.</summary>
    public static T Taught<T>(this T node, MultiEnum id) where T : ISceneNode =>
        node.With(new UITarget { Target = node.Object, TutorialItemBinding = new MultiEnumBinding(id) });
}
