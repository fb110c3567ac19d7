namespace Lumvane.Subsystem.UI;

/// <summary>
/// A HUD counter of a feature that opens later in the game. Its button opens the feature's window on its page; while the feature is
/// still locked it says so in a toast instead.
/// </summary>
public abstract class FeatureHUD : BasicResourceHUD
{
    public SceneObject lockedBackground = null!;
    public SceneObject unlockedBackground = null!;
    public MultiEnumBinding windowType = null!;
    public int tabIndex;

    /// <summary>The toast while the feature is locked.</summary>
    public string featureBlockedTerm = "";

    [Inject] protected readonly NotificationsManager _notificationsManager = null!;

    protected abstract bool IsFeatureUnlocked { get; }

    /// <summary>What the toast says while the feature is locked.</summary>
    protected abstract string LockedText { get; }

    public override void ShowWindow()
    {
        if (!IsFeatureUnlocked)
        {
            _notificationsManager.CreateMessage(NotificationWidgetType.Simple, new() { ["description"] = LockedText });
            return;
        }

        OnOpening();
        uiManager.Show(windowType, null, tabIndex);
    }

    /// <summary>Runs just before the window opens.</summary>
    protected virtual void OnOpening()
    {
    }
}
