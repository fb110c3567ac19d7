/*
 * Runs one endless coroutine whose rounds gather the icons at the spawn anchor, drop them around
 * it and then fly them to the target anchor. SetParams supplies anchors and sprite and starts the
 * loop, and OneByOne builds both moving phases.
 */
namespace Lumvane.Core.MergeViews;

/// <summary>Shows icons scattering at one place and flying to another, over and over while its object is active.</summary>
public sealed class FXResourceCollect : Component
{
    public List<Image> spawnedImages = [];
    public float spawnRadius;
    public float spawnDelay;
    public float collectDelay;

    /// <summary>Seconds of rest between two rounds.</summary>
    public float cooldown;

    public SceneObject spawnAnchor = null!;
    public SceneObject targetAnchor = null!;

    [Inject] private readonly FXManager _fxManager = null!;

    public void SetParams(SceneObject spawnTransform, SceneObject targetTransform, Sprite? icon)
    {
        (spawnAnchor, targetAnchor) = (spawnTransform, targetTransform);
        spawnedImages.ForEach(image => image.Sprite = icon);
        // Without this, a second call would leave two loops moving the same images.
        StopAllRoutines();
        StartRoutine(Loop());
    }

    private IEnumerator<Wait> Loop()
    {
        while (true)
        {
            spawnedImages.ForEach(image => image.Object.Position = spawnAnchor.Position);
            // With a cooldown of 2, the first round waits 1 second and later ones 2, half on
            // either side.
            yield return Wait.Seconds(cooldown / 2);
            yield return OneByOne(AnimationSlots.FXCollectBonusDrop, spawnDelay, () => Scatter.Around(spawnAnchor.Position, spawnRadius));
            yield return OneByOne(AnimationSlots.FXCollectBonusFly, collectDelay, () => targetAnchor.Position);
            yield return Wait.Seconds(cooldown / 2);
        }
    }

    private Wait OneByOne(AnimationSlots slot, float delay, Func<Vector3> target)
    {
        var sequence = new Sequence(Object);
        if (_fxManager.ProfileBySlot(slot) is { } profile)
        {
            for (var i = 0; i < spawnedImages.Count; i++)
            {
                // The target is asked for once per image, so each gets its own scatter point; at a
                // delay of 0.1 the third starts at 0.2.
                sequence.Insert(i * delay, profile.GetFullTween(spawnedImages[i], target()));
            }
        }

        return sequence.Finished();
    }
}
