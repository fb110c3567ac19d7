namespace Lumvane.Velloran.Brewing;

/// <summary>
/// Keeps a bottle of the HUD under a padlock until it opens. It reads the gate once, when it starts, so it belongs to the
/// interface's scene, which loads after the saved game.
/// </summary>
public sealed class UnlockManaHUD : Component
{
    public RegeneratedResourceHUD hud = null!;
    public SceneObject lockedState = null!;
    public SceneObject unlockedState = null!;

    [Inject] internal ManaRefillManager _manaRefillManager = null!;
    private bool _unlocked;
    private bool _isListening;

    protected override void WhenStarted()
    {
        _unlocked = _manaRefillManager.IsManaBottleOpened(hud.type);
        Show();
        if (!_unlocked)
        {
            _isListening = true;
            _manaRefillManager.OnManaUnlocked += OnManaUnlocked;
        }
    }

    protected override void WhenDestroyed() => StopListening();

    private void OnManaUnlocked(GameResourceType type)
    {
        if (type != hud.type)
        {
            return;
        }

        StopListening();
        _unlocked = true;
        Show();
    }

    private void Show() => (lockedState.Active, unlockedState.Active) = (!_unlocked, _unlocked);

    private void StopListening()
    {
        if (_isListening)
        {
            _isListening = false;
            _manaRefillManager.OnManaUnlocked -= OnManaUnlocked;
        }
    }
}
