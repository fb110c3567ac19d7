namespace Lumvane.Subsystem.UI;

/// <summary>A designer's preview that scatters objects and then flies them to a target, over and over.</summary>
public class CollectTest : SpawnTest
{
    public float collectDelay;
    public SceneObject targetAnchor = null!;
    public AnimationProfile collectAnimationProfile = null!;

    protected override Tween Collect() => Stagger(collectAnimationProfile, collectDelay, () => targetAnchor.Position);
}
