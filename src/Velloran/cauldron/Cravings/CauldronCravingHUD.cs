/*
 * Shows one of the running orders in a bubble, drawn from the slots that CravingManager keeps.
 * Init subscribes to the manager's slot and order events and draws once; WhenDisabled removes
 * those subscriptions. Refresh chooses between the locked, craving and nothing-craved looks and
 * falls back to the first occupied slot, after which OnOrderUpdate brings forward the order that
 * has just advanced. SetOrder remembers the slot in currentOrder, which is where ShowNextOrder
 * steps on from.
 */
namespace Lumvane.Velloran.Brewing;

/// <summary>The cauldron's speech bubble: one order at a time, with a button that leafs through the others.</summary>
public sealed class CauldronCravingHUD : FeatureHUD
{
    public Button nextOrder = null!;
    public Image image = null!;
    public SkeletonView skeletonAnimated = null!;
    public SoundSlot soundSlot;
    public Label level = null!;
    public string levelTerm = "";
    public Label count = null!;
    public Image progressBar = null!;
    public SceneObject notAvailableBackground = null!;

    [Inject] readonly CravingManager _cravingManager = null!;
    [Inject] readonly UnlockManager _unlockManager = null!;
    [Inject] readonly SoundCoreManager _sound = null!;

    public CravingOrderSlot? currentOrder { get; private set; }

    protected override bool IsFeatureUnlocked => _unlockManager.IsUnlocked(Rule);

    protected override string LockedText => featureBlockedTerm.GetLocalizedFormat(_unlockManager.GetUnlockNotification(Rule));

    UnlockSettings Rule => _cravingManager.Settings.unlockSettings;

    public override void Init()
    {
        base.Init();
        nextOrder.OnClick += ShowNextOrder;
        _cravingManager.OnSlotUnlocked += Refresh;
        _cravingManager.OnOrderAdd += Refresh;
        _cravingManager.OnOrderComplete += Refresh;
        _cravingManager.OnOrderUpdate += OnOrderUpdate;
        if (!_unlockManager.IsUnlocked(Rule))
            _unlockManager.AddHandler(Rule, () => Refresh(null));

        Refresh(null);
    }

    protected override void OnOpening() => _sound.TryPlayOne(soundSlot, true, 0);

    protected override void WhenDisabled()
    {
        nextOrder.OnClick -= ShowNextOrder;
        _cravingManager.OnSlotUnlocked -= Refresh;
        _cravingManager.OnOrderAdd -= Refresh;
        _cravingManager.OnOrderComplete -= Refresh;
        _cravingManager.OnOrderUpdate -= OnOrderUpdate;
    }

    /// <summary>
    /// The argument is there to fit the events' signature: the whole bubble is worked out afresh
    /// from the manager on each call.
    /// </summary>
    void Refresh(CravingOrderSlot? changed)
    {
        bool open = _unlockManager.IsUnlocked(Rule);
        bool craving = open && _cravingManager.IsAnyOrderInProgress;
        (lockedBackground.Active, unlockedBackground.Active, notAvailableBackground.Active) = (!open, craving, open && !craving);
        progressBar.Enabled = image.Enabled = level.Enabled = skeletonAnimated.Enabled = craving;
        count.Enabled = open;
        // This text remains when the feature is open and nothing is craved; otherwise DrawProgress
        // replaces it with a count such as 1/3.
        count.Text = "cravings/none".GetLocalized();

        var occupied = _cravingManager.GetAllSlots().FindAll(slot => slot.IsOccupied);
        // Must follow the switching of the backgrounds, because SetOrder reads
        // lockedBackground.Active to decide whether to draw.
        SetOrder(occupied.FirstOrDefault());
        nextOrder.Object.Active = craving && occupied.Count > 1;
    }

    void OnOrderUpdate(CravingOrderSlot slot)
    {
        Refresh(slot);
        // Refresh has just selected the first occupied slot, so the slot that advanced has to be
        // set after it.
        SetOrder(slot);
    }

    void SetOrder(CravingOrderSlot? slot)
    {
        currentOrder = slot;

        // Orders run while the feature is locked, but their picture must not show through the lock.
        if (slot?.Order is not { } order || lockedBackground.Active)
            return;

        GoalPicture.Draw(order.GoalSettings.entity, image, skeletonAnimated);
        GoalPicture.DrawProgress(order, count, progressBar);
        level.Text = GoalPicture.LevelOf(order.GoalSettings.entity, levelTerm);
    }

    void ShowNextOrder()
    {
        var occupied = _cravingManager.GetAllSlots().FindAll(slot => slot.IsOccupied);
        // Wraps round: with three occupied slots, index 2 leads to (2 + 1) % 3 = 0. A current slot
        // that is no longer occupied gives -1, and so the first one.
        if (occupied.Count > 1)
            SetOrder(occupied[(occupied.IndexOf(currentOrder!) + 1) % occupied.Count]);
    }
}
