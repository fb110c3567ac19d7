namespace Lumvane.Subsystem.UI;

/// <summary>A designer's preview that scatters objects round an anchor, over and over.</summary>
public class SpawnTest : Component
{
    public List<SceneObject> transforms = [];
    public SceneObject spawnAnchor = null!;
    public float spawnRadius = 1;
    public float spawnDelay;
    public float cooldown = 1;
    public AnimationProfile spawnAnimationProfile = null!;

    /// <summary>What follows the scattering, if anything.</summary>
    protected virtual Tween? Collect() => null;

    /// <summary>Plays a profile on every object, each a delay after the one before.</summary>
    protected Sequence Stagger(AnimationProfile profile, float delay, Func<Vector3> target)
    {
        var sequence = new Sequence(this);
        for (int i = 0; i < transforms.Count; i++)
            sequence.Insert(i * delay, profile.GetFullTween(transforms[i], target()));

        return sequence;
    }

    protected override void WhenStarted() => StartRoutine(Repeat());

    IEnumerator<Wait> Repeat()
    {
        while (true)
        {
            transforms.ForEach(transform => transform.Position = spawnAnchor.Position);
            yield return Wait.Seconds(cooldown / 2);
            yield return Stagger(spawnAnimationProfile, spawnDelay, Scatter).Finished();

            if (Collect() is { } flight)
                yield return flight.Finished();

            yield return Wait.Seconds(cooldown / 2);
        }
    }

    Vector3 Scatter() => spawnAnchor.Position + (Chance.InUnitDisc * spawnRadius).WithZ();
}
