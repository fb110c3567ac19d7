/*
 * Plays the chosen slot on each click of the button on the same object, from start until
 * destruction.
 */
namespace Lumvane.Architecture;

/// <summary>Gives the button beside it its click.</summary>
public sealed class ButtonSound : Component
{
    public SoundSlot slot = SoundSlot.UIButtonClick;

    private SoundCoreManager? _soundManager;
    private Button? _button;

    [Inject]
    public void Construct(SoundCoreManager soundManager) => _soundManager = soundManager;

    protected override void WhenStarted()
    {
        _button = Object.Require<Button>();
        _button.OnClick += Play;
    }

    /// <summary>
    /// The button is still null when the component is destroyed before it started.
    /// </summary>
    protected override void WhenDestroyed() => _button?.OnClick -= Play;

    private void Play() => _soundManager?.TryPlayOne(slot, true, 0);
}
