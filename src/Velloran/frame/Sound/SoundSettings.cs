namespace Lumvane.Architecture;

/// <summary>The mixer and the sound of every slot. A slot without a profile is silent.</summary>
public sealed class SoundSettings : ModuleSettings, ILoadedContent
{
    public SoundMixer mixer = null!;

    /// <summary>Decibels lost for each tenfold drop of a volume. The default puts volume 0 at -80.</summary>
    public float volumeAspect = 26.666666f;

    /// <summary>Seconds in which one playlist fades into the next.</summary>
    public float musicChangeDuration = 5;

    public List<SoundProfile> profiles = [];

    public KeyDictionary<SoundSlot, SoundProfile> ProfileBySlot { get; } = [];

    void ILoadedContent.WhenLoaded() => profiles.ForEach(ProfileBySlot.Add);
}
