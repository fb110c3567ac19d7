namespace Lumvane.Engine.Animation;

/// <summary>Clips laid out on tracks, played by a <see cref="TimelinePlayer"/>. It lasts until its last clip ends.</summary>
public sealed class Timeline : SettingsAsset
{
    public List<TimelineTrack> tracks = [];
}
