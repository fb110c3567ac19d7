namespace Lumvane.Architecture;

/// <summary>What is heard for one slot, and through which group of the mixer.</summary>
public sealed class SoundProfile : SettingsAsset, IKeyKeeper<SoundSlot>
{
    public SoundSlot slot;
    public MixerGroup? group;

    /// <summary>The variants of an effect, or the tracks of a playlist.</summary>
    public List<WeightedSound> sounds = [];

    public SoundSlot Key => slot;
}
