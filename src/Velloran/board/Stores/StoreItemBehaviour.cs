/*
 * Ties a store's item on the board to the manager, model and window of that store; the storage box
 * and the cage differ just in the types and the window they pass to the shared base. A tap opens
 * the window, while a drop goes to the manager, whose answer is handed back to the caller. Init
 * subscribes the view refresh to two item events and Dispose takes it off again.
 */
namespace Lumvane.Core.MergeViews;

/// <summary>A store's board item: a tap opens the store, a drop goes into it, and it stirs while the store holds something.</summary>
public abstract class StoreItemBehaviour<TManager, TModel>(StoreItemSettings settings, MultiEnum window)
    : MergeItemBehaviour<StoreItemSettings>(settings), IMergeItemClickHandler, IMergeItemDropCatchHandler
    where TManager : IItemStore
    where TModel : StoreModel
{
    [Inject]
    protected TManager Store { get; set; } = default!;

    [Inject]
    protected TModel Contents { get; set; } = null!;

    [Inject]
    protected UIManager Windows { get; set; } = null!;

    [Inject]
    protected ViewItemsManager Views { get; set; } = null!;

    public override void Init()
    {
        Item.OnBoardSet += RefreshView;
        Item.OnEnable += RefreshView;
    }

    public override void Dispose()
    {
        if (!Item.IsTornDown)
        {
            Item.OnBoardSet -= RefreshView;
            Item.OnEnable -= RefreshView;
        }
    }

    /// <summary>
    /// An item without a view is passed over. The still picture is asked for while no slot of the
    /// model holds an item.
    /// </summary>
    public void RefreshView() => Views.GetItemView(entity)?.SwitchStaticAnimationView(Contents.IsEmpty);

    public void ExecuteClick() => Windows.Show(window);

    public bool ExecuteDropCatch(EntityInstance upperEntity)
    {
        // With byButton false, an item of the wrong type is refused here with a message, never
        // left to the other store, and a taken one brings no message.
        var taken = Store.TakeItem(upperEntity, byButton: false);
        if (taken)
        {
            // The store marks just its own record as changed, so the board has to be marked here.
            Boards.SetDirty();
        }

        return taken;
    }
}

/// <summary>The storage box on the board.</summary>
public sealed class StorageBaseBehaviour(StorageBaseSettings settings)
    : StoreItemBehaviour<InventoryManager, InventoryModel>(settings, MergeWindowType.MergeInventoryWindow);

/// <summary>The cage on the board.</summary>
public sealed class CageBaseBehaviour(CageBaseSettings settings)
    : StoreItemBehaviour<CageManager, CageModel>(settings, MergeWindowType.MergeCageWindow);
