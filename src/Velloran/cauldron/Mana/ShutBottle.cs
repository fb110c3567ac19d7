namespace Lumvane.Velloran.Brewing;

/// <summary>Keeps the plus off a bottle of the HUD that is still shut, and lets a tap on it say at which level it opens.</summary>
public sealed class ShutBottle : Component
{
    public GameResourceType type;
    public SceneObject plus = null!;

    /// <summary>Lies over the whole bottle while it is shut.</summary>
    public Button notice = null!;

    /// <summary>Takes the level or chapter that opens the bottle.</summary>
    [Term] public string lockedTerm = "mana/bottle-locked";

    [Inject] internal ManaRefillManager _manaRefillManager = null!;
    [Inject] internal UnlockManager _unlockManager = null!;
    [Inject] internal NotificationsManager _notificationsManager = null!;

    protected override void WhenStarted()
    {
        notice.OnClick += Tell;
        _manaRefillManager.OnManaUnlocked += Refresh;
        Refresh(type);
    }

    protected override void WhenDestroyed()
    {
        notice.OnClick -= Tell;
        _manaRefillManager.OnManaUnlocked -= Refresh;
    }

    void Refresh(GameResourceType opened)
    {
        if (opened != type)
            return;

        bool open = _manaRefillManager.IsManaBottleOpened(type);
        (plus.Active, notice.Object.Active) = (open, !open);
    }

    void Tell()
    {
        if (_manaRefillManager.BottleGate(type) is { } gate)
        {
            _notificationsManager.CreateMessage(
                NotificationWidgetType.Simple,
                new() { [NotificationData.DescriptionKey] = lockedTerm.GetLocalizedFormat(_unlockManager.GetUnlockNotification(gate)) });
        }
    }
}
