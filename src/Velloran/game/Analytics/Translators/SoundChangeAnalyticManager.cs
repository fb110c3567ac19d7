/*
 * Sends the same event for both channels, told apart by Type, and reduces the volume to a switch:
 * 0.3 and 1 both read as On, and 0 reads as Off.
 */
namespace Lumvane.Velloran;

/// <summary>Reports when the sounds or the music are switched.</summary>
public sealed class SoundChangeAnalyticManager : AnalyticTranslator
{
    public SoundChangeAnalyticManager(SoundCoreManager sound)
    {
        Listen(() => sound.OnSoundChange += OnSoundChange, () => sound.OnSoundChange -= OnSoundChange);
        Listen(() => sound.OnMusicChange += OnMusicChange, () => sound.OnMusicChange -= OnMusicChange);
    }

    void OnSoundChange(float volume) => Report("Sounds", volume);

    void OnMusicChange(float volume) => Report("Music", volume);

    void Report(string type, float volume) => Send("Sound_Change", ("Type", type), ("Action", volume > 0 ? "On" : "Off"));
}
