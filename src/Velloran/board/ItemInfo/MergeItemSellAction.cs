/*
 * Offers the sale of an item whose base settings carry a sell price, and passes the press to
 * MergeScreenModel. ItemInfoStrip does not open its action area for this action; it shows the
 * trade group instead.
 */
namespace Lumvane.Core.MergeViews;

/// <summary>Sells an item that has a price of its own, and takes the sale back while it is pending.</summary>
public sealed class MergeItemSellAction : MergeItemActionModel
{
    [Inject] private readonly MergeScreenModel _screenModel = null!;
    private MergeItemBaseSettings? _itemSettings;

    public override bool Active => _itemSettings?.sellPrice is not null;

    public override bool IsAction => true;

    public override string Title => "";

    public override Sprite? Icon => _itemSettings?.sellPrice?.Icon;

    /// <summary>
    /// Falls back to the screen's default price, whereas Icon is null without a price of the item's
    /// own.
    /// </summary>
    public override string Text => (_itemSettings?.sellPrice ?? _screenModel.defaultSellPrice).amount.ToString();

    public override void Init(EntityInstance item) => _itemSettings = item.GetBehaviour<MergeItemBaseBehaviour>()?.settings;

    public override void InvokeAction()
    {
        if (!Active)
        {
            return;
        }

        // One button serves both directions, so the screen's state at the moment of the press
        // decides between undo and sale.
        if (_screenModel.itemSelled)
        {
            _screenModel.InvokeItemSellUndo();
        }
        else
        {
            _screenModel.InvokeItemSell();
        }
    }
}
