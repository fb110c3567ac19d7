namespace Lumvane.Velloran.Progression;

/// <summary>
/// The merge-bonus medallion on the main screen: how far one slot is, with a button that steps through the others. It listens from
/// <see cref="Init"/> on, once, so the HUD only ever slides and fades it and never turns it off.
/// </summary>
public sealed class MergeBonusHUD : FeatureHUD
{
    public Button nextOrder = null!;
    public Image image = null!;
    public Label count = null!;

    /// <summary>The pill behind <see cref="count"/>, shown and hidden with it.</summary>
    public SceneObject countPlate = null!;

    public SkeletonView skeletonAnimated = null!;
    public SoundSlot soundSlot;
    public SceneObject notAvailableBackground = null!;

    /// <summary>Stands for the percentage once a limited slot has paid out all it may today.</summary>
    public string summanadeTerm = "";

    /// <summary>Stands for the percentage while the slot's last reward waits unopened on the board, and the meter is held.</summary>
    public string waitingTerm = "";

    public List<MergeBonusSlotState> availableToShow = [];
    public int currentOrder;

    [Inject] readonly MergeBonusesManager _mergeBonusesManager = null!;
    [Inject] readonly SoundCoreManager _soundManager = null!;
    [Inject] readonly ItemsManager _itemsManager = null!;

    public bool IsLocked => _mergeBonusesManager.IsFeatureLocked;

    protected override bool IsFeatureUnlocked => !IsLocked;

    /// <summary>The toast's term takes the level that opens the feature.</summary>
    protected override string LockedText => featureBlockedTerm.GetLocalizedFormat(_mergeBonusesManager.GetFeatureUnlockLvl());

    /// <summary>The slot on show, if any.</summary>
    public MergeBonusSlotState? Shown { get; private set; }

    public override void Init()
    {
        base.Init();
        nextOrder.OnClick += ShowNextOrder;
        _mergeBonusesManager.OnSlotUnlocked += Refresh;
        _mergeBonusesManager.OnOrderAdd += Refresh;
        _mergeBonusesManager.OnOrderComplete += Refresh;
        _mergeBonusesManager.OnOrderUpdate += Refresh;
        _mergeBonusesManager.OnSlotProgressChanged += UpdateOrders;
        _mergeBonusesManager.OnHeldSlotsFed += UpdateOrders;
        _itemsManager.OnCoverDestroyed += RedrawShown;
        Refresh(null);
        UpdateOrders();
    }

    protected override void OnOpening() => _soundManager.TryPlayOne(soundSlot, true, 0);

    protected override void WhenDisabled()
    {
        nextOrder.OnClick -= ShowNextOrder;
        _mergeBonusesManager.OnSlotUnlocked -= Refresh;
        _mergeBonusesManager.OnOrderAdd -= Refresh;
        _mergeBonusesManager.OnOrderComplete -= Refresh;
        _mergeBonusesManager.OnOrderUpdate -= Refresh;
        _mergeBonusesManager.OnSlotProgressChanged -= UpdateOrders;
        _mergeBonusesManager.OnHeldSlotsFed -= UpdateOrders;
        _itemsManager.OnCoverDestroyed -= RedrawShown;
    }

    // A guard beaten or a ball watched frees the reward that held the meter.
    void RedrawShown(EntityInstance _)
    {
        if (Shown is not null)
            SetOrder(Shown);
    }

    // The slot that changed does not matter: the list of slots is read anew.
    void Refresh(MergeBonusSlotState? _)
    {
        bool open = !IsLocked;
        (lockedBackground.Active, unlockedBackground.Active, notAvailableBackground.Active) = (!open, open, false);
        countPlate.Active = image.Object.Active = skeletonAnimated.Object.Active = open;
        if (open && skeletonAnimated.Enabled)
            skeletonAnimated.Initialize();

        availableToShow = _mergeBonusesManager.GetAvaibleSlots();
        bool many = availableToShow.Count >= 2;
        nextOrder.Interactable = many;
        nextOrder.Object.Active = open && many;

        // With several slots the one on show stays, with its numbers brought up to date; there is none yet when they all open at once.
        if (!many || Shown is null)
            UpdateOrders();
        else
            SetOrder(Shown);
    }

    /// <summary>Turns to the open slot of the main kind that is nearest its reward; on a tie the later one.</summary>
    void UpdateOrders()
    {
        int best = -1;
        for (int index = 0; index < availableToShow.Count; index++)
        {
            var slot = availableToShow[index];
            if (slot.IsFeatured && (best < 0 || Progress(slot) >= Progress(availableToShow[best])))
                best = index;
        }

        if (best < 0)
            return;
        currentOrder = best;
        SetOrder(availableToShow[best]);
    }

    /// <summary>Turns to the slot of the list that has come furthest; on a tie the earlier one.</summary>
    void UpdateOrders(List<string> ids)
    {
        var chosen = _mergeBonusesManager.GetSlot(ids[0]);
        foreach (string id in ids)
        {
            var slot = _mergeBonusesManager.GetSlot(id);
            if (Progress(slot) > Progress(chosen))
                chosen = slot;
        }

        currentOrder = availableToShow.IndexOf(chosen);
        SetOrder(chosen);
    }

    void SetOrder(MergeBonusSlotState slot)
    {
        if (slot.config.goal is not { } goal)
            return;

        Shown = slot;
        GoalPicture.Draw(goal.mimicModel, image, skeletonAnimated);
        string id = slot.config.id;
        count.Text = slot.amount < 1 ? "0%" : $"{(int)MathF.Floor(Progress(slot))}%";
        if (slot.status == MergeBonusStatus.Unlocked && _mergeBonusesManager.IsRewardWaiting(id))
            count.Text = waitingTerm.GetLocalized();
        if (goal.isLimited && _mergeBonusesManager.MaxAppearById(id) != 0 && slot.appear >= _mergeBonusesManager.MaxAppearById(id))
            count.Text = summanadeTerm.GetLocalized();
    }

    void ShowNextOrder()
    {
        if (availableToShow.Count == 0)
            return;
        currentOrder = (currentOrder + 1) % availableToShow.Count;
        SetOrder(availableToShow[currentOrder]);
    }

    float Progress(MergeBonusSlotState slot) => _mergeBonusesManager.ProgressById(slot.config.id);
}
