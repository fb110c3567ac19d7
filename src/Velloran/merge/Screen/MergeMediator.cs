/*
 * Connects the screen model, the sell manager, the items manager and the core purely through
 * events: the constructor subscribes and Dispose removes the same seven handlers. It holds no
 * state of its own beyond the references that Dispose needs.
 */
namespace Lumvane.Core.Merge;

/// <summary>Wires the screen's buttons to selling, and the coming and going of items to the quests' counts.</summary>
public sealed class MergeMediator : IDisposable
{
    private readonly MergeSellItemsManager _sellManager;
    private readonly MergeScreenModel _screenModel;
    private readonly ItemsManager _itemsManager;
    private readonly MergeCoreManager _core;

    public MergeMediator(MergeSellItemsManager sellManager, MergeScreenModel screenModel, ItemsManager itemsManager, MergeCoreManager core)
    {
        _sellManager = sellManager;
        _screenModel = screenModel;
        _itemsManager = itemsManager;
        _core = core;

        // Any change of selection makes a pending sale final. An undo also selects its item, but
        // the sell manager has cleared the pending sale by then, so CompleteSell finds nothing to
        // destroy.
        screenModel.OnCellSelected += sellManager.CompleteSell;
        screenModel.OnClickSell += sellManager.HandleSellSelectedItem;
        screenModel.OnClickUndoSell += sellManager.HandleSellUndo;
        itemsManager.OnItemCreated += core.HandleOnItemCreated;
        itemsManager.OnItemDestroyed += core.HandleOnItemDestroyed;
        sellManager.OnItemSelled += core.HandleItemSold;
        sellManager.OnItemSellUndo += core.HandleItemSoldUndo;
    }

    /// <summary>
    /// Must mirror the constructor pair by pair, or the longer-lived side keeps calling a handler.
    /// </summary>
    public void Dispose()
    {
        _screenModel.OnCellSelected -= _sellManager.CompleteSell;
        _screenModel.OnClickSell -= _sellManager.HandleSellSelectedItem;
        _screenModel.OnClickUndoSell -= _sellManager.HandleSellUndo;
        _itemsManager.OnItemCreated -= _core.HandleOnItemCreated;
        _itemsManager.OnItemDestroyed -= _core.HandleOnItemDestroyed;
        _sellManager.OnItemSelled -= _core.HandleItemSold;
        _sellManager.OnItemSellUndo -= _core.HandleItemSoldUndo;
    }
}
