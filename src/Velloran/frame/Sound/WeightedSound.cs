namespace Lumvane.Architecture;

/// <summary>One of the clips that a profile chooses from.</summary>
public sealed class WeightedSound : IWeighted
{
    public float weight = 1;
    public ReferencedAsset<SoundClip> clipRef = null!;

    public float Weight => weight;

    [ShortForm]
    private static WeightedSound Of(ReferencedAsset<SoundClip> clip) => new() { clipRef = clip };
}
