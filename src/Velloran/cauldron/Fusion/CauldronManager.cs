namespace Lumvane.Velloran.Brewing;

/// <summary>The cauldron as a place to drop items: it refuses, asks first, or fuses them into currency.</summary>
public sealed class CauldronManager : IDisposable, IMergeDropSlot, IExecutable
{
    const string FusionReason = "Fusion";

    /// <summary>While set, every drop is refused.</summary>
    public bool LockOnAppearAnimation;

    readonly CauldronSettings _settings = CauldronSettings.Instance;

    [Inject] readonly ItemsManager _itemsManager = null!;
    [Inject] readonly MergeCoreManager _mergeCore = null!;
    [Inject] readonly MergeViewAnimator _viewAnimator = null!;
    [Inject] readonly GameResourcesManager _wallet = null!;
    [Inject] readonly RoomsManager _roomsManager = null!;
    [Inject] readonly CravingManager _cravingManager = null!;
    [Inject] readonly UIManager _uiManager = null!;
    [Inject] readonly StatsManager _statsManager = null!;
    [Inject] readonly SoundCoreManager _sound = null!;
    [Inject] readonly CauldronLevelManager _levelManager = null!;
    [Inject] readonly TutorialsManager _tutorials = null!;
    [Inject] readonly NotificationsManager _notifications = null!;
    [Inject] readonly BoardsManager _boardsManager = null!;
    [Inject] readonly InventoryModel _storage = null!;
    [Inject] readonly CageModel _cage = null!;

    CauldronCountersView? _countersView;
    EntityInstance? _delayedItem;

    public CauldronManager(MergeDragController dragController) => dragController.dropSlots.Add(this);

    /// <summary>Raised for every fusion that goes through; the flag says whether it advanced a craving.</summary>
    public event Action<EntityInstance, bool>? OnItemBurned;

    public SceneObject Target { get; set; } = null!;

    public ITask Execute() => new ActionTask(() =>
    {
        if (Scenes.FindFirst<Cauldron>(includeInactive: true) is { } cauldron)
            (_countersView, Target) = (cauldron.Get<CauldronCountersView>(), cauldron.Target);
    });

    public void Dispose()
    {
    }

    public void Lock() => LockOnAppearAnimation = true;

    public void UnLock() => LockOnAppearAnimation = false;

    public bool TakeItem(EntityInstance item)
    {
        if (!_levelManager.IsFeatureUnlocked || LockOnAppearAnimation || !TutorialAllows(item.model.ID))
            return false;

        // Only an item of its own says that it will not go in; a cover keeps silent.
        if (!Admits(item))
        {
            if (!item.AsItem().IsCovered)
                _sound.TryPlayOne(item.AsItem().settings.fusionCancelSound, true, 0);

            return false;
        }

        if (IsAmongLastGraves(item.model))
        {
            Say(_settings.lastGraveWarningTemplate);
            return false;
        }

        if (NeedConfirmation(item))
            Ask(item, FusionWindowType.FusionWarning, new EntityActionModel(item, WarningOf(item)) { LostExperience = ExperienceOf(item).Lost });
        else if (NeedExpConfirmation(item, out int exceededExp))
            Ask(item, FusionWindowType.ExperienceFusionWarning, new ExceedingFusionWarningModel(item, exceededExp));
        else
            return Fuse(item);

        return false;
    }

    /// <summary>Fuses an item without asking. False when it is a cage or a storage box that still holds something.</summary>
    public bool FuseItem(EntityInstance item)
    {
        var behaviour = item.AsItem();
        item.Fusion();
        behaviour.Disable();
        if (!StoreAllows(item.GetBehaviour<CageBaseBehaviour>()?.settings, _cage)
            || !StoreAllows(item.GetBehaviour<StorageBaseBehaviour>()?.settings, _storage))
            return false;

        // Experience may bring a level, and with it a new board, so no cell or view is kept across the payment.
        bool craved = false;
        if (behaviour.IsCovered)
            PayForCover(item, behaviour.covers[0].settings);
        else
            craved = PayForItem(item, behaviour.settings);

        OnItemBurned?.Invoke(item, craved);
        _sound.TryPlayOne(SoundSlot.UICauldronSacrifice, true, 0);
        _itemsManager.DestroyItem(item, FusionReason);
        item.GetBehaviour<MergeItemFusionConverterBehaviour>()?.Fusion();
        item.GetBehaviour<MergeItemPotionBonusBehaviour>()?.Fusion();
        return true;
    }

    static void ShowView(EntityInstance item, bool shown) => (item.view as IMergeItemView)?.sceneObject.Active = shown;

    /// <summary>
    /// What feeding the item now would bring in experience, its craving bonus included, and how much of that would boil over, which
    /// the level-up lets go. Nothing of either for an item that the cauldron would refuse. The questions before a fusion and the item
    /// strip read it here, so that they say what the level-up then says.
    /// </summary>
    public (int Gained, int Lost) ExperienceOf(EntityInstance item)
    {
        var behaviour = item.AsItem();
        if (!Admits(item) || IsAmongLastGraves(item.model))
            return default;

        const GameResourceType experience = GameResourceType.Experience;
        int paid, bonus = 0;
        if (behaviour.IsCovered)
        {
            var cover = behaviour.covers[0].settings;
            paid = cover.currencyFusion == experience ? ScaleExperience(cover.bonusFusion) : 0;
        }
        else if (behaviour.settings.currencyFusion is var currency and not GameResourceType.None)
        {
            // A craving's bonus is paid after the fusion's own experience, on the level that this may have brought.
            paid = currency == experience ? AmountOf(item, experience) : 0;
            bonus = _cravingManager.GetCravingBonus(item) is > 0 and var craved ? ScaleExperience(craved) : 0;
        }
        else
        {
            return default;
        }

        return (paid + bonus, _wallet.Experience.SpillOf(paid, bonus));
    }

    /// <summary>Whether the cauldron takes the item at all, before any of its questions: awake, allowed by the lesson and by the item.</summary>
    public bool Admits(EntityInstance item) =>
        _levelManager.IsFeatureUnlocked && TutorialAllows(item.model.ID) && item.AsItem() is var behaviour
        && (behaviour.IsCovered ? behaviour.covers[0].settings.allowFusion : behaviour.AllowFusion);

    bool TutorialAllows(string id) =>
        (!_tutorials.IsReachLevel() || id.Contains("Skeleton"))
        && (!_tutorials.IsFuseSkelet() || id == "Skeleton_01")
        && !(_tutorials.IsChickenTutorial() && (id.Contains("Chicken") || id.Contains("Spider")));

    // The dragged item still sits in its cell, so it counts towards the graves that are left.
    bool IsAmongLastGraves(EntityModel model)
    {
        var graves = _settings.graveChain.items;
        return graves.Contains(model)
            && _boardsManager.currentBoard.GetItems().Count(item => !item.model.isGigaStage && graves.Contains(item.model))
                <= _settings.graveMinCount;
    }

    bool NeedConfirmation(EntityInstance item) => IsPrecious(item.model) || FillsAFullBottle(item);

    static bool IsPrecious(EntityModel model) =>
        model.needFusionWarning
        || model.isGigaStage
        || model.settings.Exists(entry => entry is MergeItemSpawnerBaseSettings or MergeItemDropperBaseSettings or MergeCoverBaseSettings);

    bool FillsAFullBottle(EntityInstance item) =>
        item.AsItem().settings.currencyFusion is var currency
        && _wallet.manaTypes.Contains(currency)
        && _wallet.GetResource(currency)!.FreeCapacity <= 0;

    // An item asked about only for its full bottle is told so: the general warning would speak of the item and not of its mana.
    string WarningOf(EntityInstance item) =>
        !IsPrecious(item.model) && FillsAFullBottle(item) ? _settings.fullBottleWarningTemplate : _settings.fusionWarningTemplate;

    bool NeedExpConfirmation(EntityInstance item, out int exceededExp)
    {
        var experience = _wallet.Experience;
        exceededExp = 0;
        // A covered item pays its cover's experience, so that is the one to weigh, not its own.
        var behaviour = item.AsItem();
        int paid = behaviour.IsCovered
            ? behaviour.covers[0].settings is { currencyFusion: GameResourceType.Experience } cover ? ScaleExperience(cover.bonusFusion) : 0
            : behaviour.settings.currencyFusion == GameResourceType.Experience ? AmountOf(item, GameResourceType.Experience) : 0;
        if (experience.IsReachedMaxLevel || paid == 0 || paid < 2 * experience.Capacity)
            return false;

        exceededExp = ExperienceOf(item).Lost;
        return true;
    }

    void Ask(EntityInstance item, MultiEnum window, IModel model)
    {
        ShowView(item, false);
        _uiManager.Show(window, model);
        _uiManager.OnWindowClosed -= CheckDelayedFuse;
        _uiManager.OnWindowClosed += CheckDelayedFuse;
        _delayedItem = item;
    }

    void CheckDelayedFuse(UIWindow window, WindowCloseStatus status)
    {
        if (window.type != FusionWindowType.FusionWarning && window.type != FusionWindowType.ExperienceFusionWarning)
            return;

        _uiManager.OnWindowClosed -= CheckDelayedFuse;
        var item = _delayedItem!;
        _delayedItem = null;

        // A timer may have taken the item while the player was thinking.
        if (!item.AsItem().IsDestroyed && (status != WindowCloseStatus.CONFIRM || !FuseItem(item)))
            ShowView(item, true);
    }

    bool Fuse(EntityInstance item)
    {
        if (!FuseItem(item))
            return false;

        _mergeCore.RefreshAvailableItems();
        item.GetBehaviour<MergeItemSpawnerCooldownBehaviour>()?.cooldown?.Pause();

        // Usually the view is back in its pool by now, and it may be another item's by the time the animation ends.
        _viewAnimator.TakeItemAnimation(item.view as IMergeItemView)?.OnComplete(() => ShowView(item, false));
        return true;
    }

    bool StoreAllows(StoreItemSettings? door, StoreModel store)
    {
        if (door == null)
            return true;

        Say(store.IsEmpty ? door.fusionSuccessHint : door.fusionDeclineHint);
        return store.IsEmpty;
    }

    /// <summary>Answers whether the item was craved.</summary>
    bool PayForItem(EntityInstance item, MergeItemBaseSettings settings)
    {
        bool craved = false;
        if (settings.currencyFusion is var currency and not GameResourceType.None)
        {
            int amount = Pay(currency, AmountOf(item, currency), item);

            craved = _cravingManager.IsCraving(item);
            int bonus = _cravingManager.GetCravingBonus(item);
            if (craved)
                _cravingManager.HandleItemBurned(item);

            if (bonus > 0)
            {
                bonus = ScaleExperience(bonus);
                _wallet.AddResource(GameResourceType.Experience, bonus, "CravingBonus", item.model.ID);
            }

            _countersView?.Show(GameResourcesSettings.IconOf(currency), (ulong)amount, (ulong)bonus);
        }
        else if (item.model.entityType == EntityType.Bonus)
        {
            _countersView?.Show(null, 0, 0);
        }

        if (settings.isKey)
            _roomsManager.OpenRoom(settings.room!.Name);

        return craved;
    }

    void PayForCover(EntityInstance item, MergeCoverBaseSettings cover)
    {
        if (cover.currencyFusion == GameResourceType.None)
            return;

        int amount = cover.currencyFusion == GameResourceType.Experience ? ScaleExperience(cover.bonusFusion) : cover.bonusFusion;
        amount = Pay(cover.currencyFusion, amount, item);
        _countersView?.Show(GameResourcesSettings.IconOf(cover.currencyFusion), (ulong)amount, 0);
    }

    /// <summary>
    /// Pays a fusion and answers what the counters may show of it: a bottle takes no more than it has room for, so the rest is not
    /// shown as gained. Experience is shown whole; the level-up tells what went beyond the level.
    /// </summary>
    int Pay(GameResourceType currency, int amount, EntityInstance item)
    {
        var resource = _wallet.GetResource(currency)!;
        int before = resource.Amount;
        bool paid = _wallet.AddResource(currency, amount, FusionReason, item.model.ID);
        if (resource is not AccumulatedResource)
            return amount;

        return paid ? Math.Clamp(resource.Amount - before, 0, amount) : 0;
    }

    int AmountOf(EntityInstance item, GameResourceType currency)
    {
        int amount = item.AsItem().BonusFusion;
        if (currency == GameResourceType.Experience)
            amount = ScaleExperience(amount);

        return currency is GameResourceType.Experience or GameResourceType.ManaRed
            ? item.GetBehaviour<AppliedStatsModifiersBehaviour>()?.CalculateFusion(currency, amount) ?? amount
            : amount;
    }

    /// <summary>The experience that an amount pays once the player's stats have had their say, as fusions and cravings pay it.</summary>
    public int ScaleExperience(int amount) => (int)MathF.Round(_statsManager.CalculateTotalValue(PlayerStatType.Experience, amount));

    void Say(string term) => _notifications.CreateMessage(NotificationWidgetType.Simple, new() { ["description"] = term });
}
