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

    [Inject] private readonly MergeScreenModel _screenModel = null!;
    private (EntityInstance? Item, int Covers, int? Charges, Timer? Recharge) _shown;

    public void Init()
    {
        root.Init();
        root.SetModel(_screenModel);
        selected.OnClickInfo += _screenModel.InvokeItemInfo;
    }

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

        var covered = _shown.Covers > 0;
        levelTag.Active = level.Text != "";
        notice.Active = !covered && widget.Info is MergeItemSpawnerBlockerInfo;
        description.Active = !notice.Active;
        action.Active = widget.Action is MergeCoverBubbleAction || (!covered && widget.Action is not (null or MergeItemSellAction));
        trade.Active = !covered && !action.Active;
        laying.Active = !covered && item?.model.GetSettings<MergeItemDropperBaseSettings>() is not null;
    }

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
