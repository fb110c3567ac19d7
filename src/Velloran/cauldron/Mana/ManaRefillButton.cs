namespace Lumvane.Velloran.Brewing;

/// <summary>
/// Opens the mana window once refills are open, and before that says when they open. It reads the gate once, when it starts,
/// so it belongs to the interface's scene, which loads after the saved game.
/// </summary>
public sealed class ManaRefillButton : UnlockButton
{
    [Inject] internal ManaRefillManager _manaRefillManager = null!;
    [Inject] internal UnlockManager _unlockManager = null!;
    private bool _isListening;

    protected override void WhenStarted()
    {
        var gate = _manaRefillManager.UnlockSettings;
        bool isOn = _unlockManager.IsUnlocked(gate);
        Init(isOn, [_unlockManager.GetUnlockNotification(gate)]);
        if (!isOn)
        {
            _isListening = true;
            _manaRefillManager.OnFeatureUnlocked += SwitchOn;
        }
    }

    protected override void WhenDestroyed() => StopListening();

    private void SwitchOn()
    {
        StopListening();
        SwitchState(true);
    }

    private void StopListening()
    {
        if (_isListening)
        {
            _isListening = false;
            _manaRefillManager.OnFeatureUnlocked -= SwitchOn;
        }
    }
}
