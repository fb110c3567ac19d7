/*
 * Shows the bottles that the model asks for and can hold the buttons dead for the first second.
 * SetModel only stores the model, so it must run before Show, whose Refresh reads it. OpenPremShop
 * works apart from the model: it leads to the gem shop, or tells what unlocks it.
 */
namespace Lumvane.Velloran.Brewing;

/// <summary>The mana bottles with their refills. Its model, a <see cref="ManaTypeModel"/>, may narrow it to one bottle.</summary>
public sealed class ManaWindow : UIWindow
{
    const float ButtonsLockSeconds = 1;

    public ManaBottleView[] bottles = [];
    public Button[] buttons = [];

    /// <summary>Takes the chapter that opens the shop.</summary>
    [Term] public string notificationTerm = "shop/locked";

    [Inject] internal ManaRefillManager _manaRefillManager = null!;
    [Inject] internal UnlockManager _unlockManager = null!;
    [Inject] internal PremiumShopManager _premiumShopManager = null!;
    [Inject] internal RedirectManager _redirectManager = null!;
    [Inject] internal NotificationsManager _notificationsManager = null!;
    private ManaTypeModel? _model;
    private Routine? _unlock;

    /// <summary>
    /// A model of another type becomes null, which leaves the window unnarrowed and the buttons
    /// live.
    /// </summary>
    public override void SetModel(IModel? model) => _model = model as ManaTypeModel;

    public override void Show()
    {
        base.Show();
        Refresh();
    }

    public void OpenPremShop()
    {
        var gate = _premiumShopManager.Settings.unlockSettings;
        if (_unlockManager.IsUnlocked(gate))
        {
            _redirectManager.OpenShopFromManaShop(GameResourceType.Gems);
        }
        else
        {
            _notificationsManager.CreateMessage(
                NotificationWidgetType.Simple,
                new() { [NotificationData.DescriptionKey] = notificationTerm.GetLocalizedFormat(_unlockManager.GetUnlockNotification(gate)) });
        }
    }

    private void Refresh()
    {
        foreach (var bottle in bottles)
        {
            // A narrowed window shows its bottle without asking whether it is opened; the manager
            // is asked only for None or a missing model.
            bottle.SetActive(_model is { manaType: not GameResourceType.None } narrowed
                ? bottle.ManaType == narrowed.manaType
                : _manaRefillManager.IsManaBottleOpened(bottle.ManaType));
        }

        // A routine left from an earlier Show would cut the new lock short: shown again after 0.4
        // seconds, the buttons would wake 0.6 seconds later. Stopping it also drops its unlock, so
        // the next line enables the buttons itself.
        StopRoutine(_unlock);
        SetButtonsInteractable(true);
        if (_model is { lockButtons: true })
        {
            // The tap on the generator that opened the window must not land on a refill.
            SetButtonsInteractable(false);
            _unlock = StartRoutine(UnlockButtonsLater());
        }
    }

    private IEnumerator<Wait> UnlockButtonsLater()
    {
        yield return Wait.Seconds(ButtonsLockSeconds);
        SetButtonsInteractable(true);
    }

    private void SetButtonsInteractable(bool interactable)
    {
        foreach (var button in buttons)
        {
            button.Interactable = interactable;
        }
    }
}
