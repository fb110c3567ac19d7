namespace Lumvane.Core.MergeViews;

/// <summary>Binds the strip under the board to the selection, and decides which of its parts have the room.</summary>
public sealed class ItemInfoStrip : Component, IHUDContent
{
    public ViewModelContainer root = null!;
    public ItemInfoPanel selected = null!;
    public MergeItemInfoWidget widget = null!;
    public TweenAnimator entrance = null!;
    public SceneObject levelTag = null!;
    public Label level = null!;
    public SceneObject description = null!;

    /// <summary>Takes the description's place on a chest that must wait for another.</summary>
    public SceneObject notice = null!;

    public SceneObject action = null!;

    /// <summary>Selling and skipping, which a cover or a more urgent action rules out.</summary>
    public SceneObject trade = null!;

    public SceneObject laying = null!;

    /// <summary>Takes the description's place while feeding the item now would boil experience over.</summary>
    public Label spill = null!;

    /// <summary>{0} is the experience that would be lost, {1} all that the item would bring.</summary>
    [Term]
    public string spillTemplate = "";

    [Inject] private readonly MergeScreenModel _screenModel = null!;
    [Inject] private readonly CauldronManager _cauldron = null!;
    [Inject] private readonly GameResourcesManager _wallet = null!;
    [Inject] private readonly StatsManager _stats = null!;
    private (EntityInstance? Item, int Covers, int? Charges, Timer? Recharge) _shown;

    // What the spill was last worked out for: the item, its covers, the level bar and the cauldron's readiness to take it.
    private (EntityInstance? Item, int Covers, int Level, int Amount, bool Admitted) _weighed;

    public void Init()
    {
        root.Init();
        root.SetModel(_screenModel);
        selected.OnClickInfo += _screenModel.InvokeItemInfo;
        _stats.OnStatChanged -= Reweigh;
        _stats.OnStatChanged += Reweigh;
    }

    protected override void WhenDestroyed() => _stats.OnStatChanged -= Reweigh;

    // Covers break and charges run out without any change of the selection, so the strip looks for itself.
    protected override void AfterFrame()
    {
        var item = _screenModel.selectedItem;
        var recharge = item?.GetBehaviour<MergeItemSpawnerCooldownBehaviour>();
        var state = (item, item?.AsItem().covers.Count ?? 0, recharge?.Spawner.amount, recharge?.cooldown);
        if (state != _shown)
        {
            Show(item);
            _shown = state;
        }

        Weigh(item);
        var covered = _shown.Covers > 0;
        levelTag.Active = level.Text != "";
        notice.Active = !covered && widget.Info is MergeItemSpawnerBlockerInfo;
        spill.Object.Active = !notice.Active && spill.Text != "";
        description.Active = !notice.Active && !spill.Object.Active;
        action.Active = widget.Action is MergeCoverBubbleAction || (!covered && widget.Action is not (null or MergeItemSellAction));
        trade.Active = !covered && !action.Active;
        laying.Active = !covered && item?.model.GetSettings<MergeItemDropperBaseSettings>() is not null;
    }

    // The level bar moves, a lesson ends and the cauldron wakes while the item stays selected, so the sum is made again then.
    private void Weigh(EntityInstance? item)
    {
        var experience = _wallet.Experience;
        var state = (item, item?.AsItem().covers.Count ?? 0, experience.level, experience.Amount, item is not null && _cauldron.Admits(item));
        if (state == _weighed)
        {
            return;
        }

        _weighed = state;
        var (gained, lost) = item is null ? default : _cauldron.ExperienceOf(item);
        spill.Text = lost > 0 ? spillTemplate.GetLocalizedFormat(CounterText.FullRepr(lost), CounterText.FullRepr(gained)) : "";
    }

    private void Reweigh(PlayerStatType stat) => _weighed = default;

    private void Show(EntityInstance? item)
    {
        if (item is null)
        {
            selected.Hide();
            return;
        }

        selected.Show(item);
        widget.HandleChanged();
        root.UpdatedModel();
        if (item != _shown.Item)
        {
            entrance.Play();
        }
    }
}
