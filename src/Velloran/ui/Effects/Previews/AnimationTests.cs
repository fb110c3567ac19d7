namespace Lumvane.Subsystem.UI;

/// <summary>A designer's preview that plays one profile on one object, over and over.</summary>
public class AnimationTests : Component
{
    public float cooldown = 1;
    public SceneObject initial = null!;
    public Trail? trail;
    public SceneObject objTransform = null!;
    public SceneObject target = null!;
    public Vector3? startScale;
    public Vector3? endScale;
    public Graphic? sprite;
    public Image? image;
    public AnimationProfile? profile;

    /// <summary>Finds the two anchors and the test object among the children, by name.</summary>
    public void CheckBasic()
    {
        initial = Object.FindChild("AnchorStart") ?? initial;
        target = Object.FindChild("AnchorEnd") ?? target;
        objTransform = Object.FindChild("TestObject") ?? objTransform;
    }

    protected override void WhenStarted() => StartRoutine(Repeat());

    IEnumerator<Wait> Repeat()
    {
        while (true)
        {
            objTransform.Position = initial.Position;
            objTransform.LocalScale = initial.LocalScale;
            trail?.Clear();
            yield return Wait.Seconds(cooldown / 2);

            if (profile?.GetFullTween(objTransform, target.Position, startScale, endScale, sprite, image) is { } tween)
                yield return tween.Finished();

            yield return Wait.Seconds(cooldown / 2);
        }
    }
}
