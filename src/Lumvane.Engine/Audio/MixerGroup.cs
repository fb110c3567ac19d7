namespace Lumvane.Engine.Audio;

/// <summary>A channel of the mixer. Whatever is routed to it also passes through the groups above it.</summary>
public sealed class MixerGroup : SettingsAsset
{
    public MixerGroup? parent;

    /// <summary>The name under which the mixer exposes this group's volume.</summary>
    public string parameter = "";

    /// <summary>The group's fixed place in the mix, in decibels; the exposed volume comes on top.</summary>
    public float trim;

    /// <summary>The exposed volume in decibels.</summary>
    internal float Volume { get; set; }

    internal float Gain => Volume <= Decibels.Silence ? 0 : Decibels.ToGain(trim + Volume) * (parent?.Gain ?? 1);
}
