/*
 * Maps two on/off switches to the volumes of SoundCoreManager. Construct must run first, as it
 * stores the manager and writes the version. Show then copies the volumes into the switches and
 * subscribes to them, and Hide and WhenDestroyed unsubscribe.
 */
namespace Lumvane.Velloran;

/// <summary>Switches music and sound, and tells the game's version.</summary>
public sealed class SettingsWindow : UIWindow
{
    public Label versionText = null!;
    public string versionTerm = "";

    internal SettingsToggle _musicToggle = null!;
    internal SettingsToggle _soundToggle = null!;

    const string Platform = "Android";

    SoundCoreManager _soundCoreManager = null!;

    [Inject]
    public void Construct(SoundCoreManager soundCoreManager)
    {
        _soundCoreManager = soundCoreManager;
        versionText.Text = versionTerm.GetLocalizedFormat(App.Version, Platform);
    }

    public override void Show()
    {
        base.Show();

        // The switches are set before they are listened to, so that opening the window never changes a volume.
        _musicToggle.isOn = _soundCoreManager.VolumeMusic > 0;
        _soundToggle.isOn = _soundCoreManager.VolumeSFX > 0;
        _musicToggle.OnValueChanged += ChangeMusicVolume;
        _soundToggle.OnValueChanged += ChangeSFXVolume;
    }

    public override void Hide(bool instant)
    {
        base.Hide(instant);
        StopListening();
    }

    /// <summary>
    /// Writes only 1 or 0, so a volume of 0.4 shows as on, and switching it off and on again leaves
    /// it at 1.
    /// </summary>
    public void ChangeMusicVolume(bool isOn) => _soundCoreManager.VolumeMusic = isOn ? 1 : 0;

    public void ChangeSFXVolume(bool isOn) => _soundCoreManager.VolumeSFX = isOn ? 1 : 0;

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        StopListening();
    }

    /// <summary>
    /// May run twice, on hiding and then on destruction: removing a handler that is not there does
    /// nothing.
    /// </summary>
    void StopListening()
    {
        _musicToggle.OnValueChanged -= ChangeMusicVolume;
        _soundToggle.OnValueChanged -= ChangeSFXVolume;
    }
}
