namespace Lumvane.Architecture;

/// <summary>Makes the toggle beside it sound whenever it is switched, on or off.</summary>
public sealed class TabSound : Component
{
    public SoundSlot slot = SoundSlot.UITabClick;

    private SoundCoreManager? _soundManager;
    private Toggle? _toggle;

    [Inject]
    public void Construct(SoundCoreManager soundManager) => _soundManager = soundManager;

    protected override void WhenStarted()
    {
        _toggle = Object.Require<Toggle>();
        _toggle.OnValueChanged += Play;
    }

    protected override void WhenDestroyed() => _toggle?.OnValueChanged -= Play;

    private void Play(bool isOn) => _soundManager?.TryPlayOne(slot, true, 0);
}
