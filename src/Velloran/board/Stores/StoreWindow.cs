/*
 * Fills a grid with the slots of one store and rebuilds it whenever the model reports a change.
 * Each concrete window receives its model by injection and hands it to Keep, which must happen
 * before WhenStarted reads it. Taps on the slots go back through the slot or the model to the
 * manager, whose change notice then redraws the window.
 */
namespace Lumvane.Core.MergeViews;

/// <summary>Shows the slots of a store, whatever model it is opened with.</summary>
public abstract class StoreWindow : UIWindow
{
    public Template slotViewTemplate = null!;
    public SceneObject grid = null!;

    [Inject] private readonly Injector _container = null!;
    private StoreModel _inventoryModel = null!;

    public override void SetModel(IModel? model)
    {
    }

    /// <summary>Gives way to the other store's window. The one button takes drops for both, so it must lead to both.</summary>
    public void SwitchTo(MultiEnum other)
    {
        // The other window opens only if this one agreed to hide.
        if (uiManager.Hide(type))
        {
            uiManager.Show(other);
        }
    }

    protected void Keep(StoreModel model) => _inventoryModel = model;

    /// <summary>
    /// Gets the number of slots bought so far, so 0 asks for the first price.
    /// </summary>
    protected abstract QuestElement PriceAfter(int boughtCount);

    protected override void WhenStarted()
    {
        base.WhenStarted();
        root?.SetModel(_inventoryModel);
        _inventoryModel.OnChanged += UpdateBuySlot;
        UpdateBuySlot();
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        _inventoryModel.OnChanged -= UpdateBuySlot;
    }

    private void UpdateBuySlot()
    {
        // The views are made anew each time, so none may be kept across a change. With five slots
        // of which three are open, the first three show their contents, the fourth the price, and
        // the fifth stays as the template built it.
        grid.DestroyChildren();
        var forSale = _inventoryModel.GetInactiveSlot();
        foreach (var slot in _inventoryModel.slots)
        {
            var view = _container.Instantiate(slotViewTemplate, grid).Require<StoreSlotView>();
            if (slot.isActive)
            {
                view.Set(slot);
            }
            else if (slot == forSale)
            {
                view.Set(PriceAfter(_inventoryModel.buyedCount), _inventoryModel);
            }
        }
    }
}

/// <summary>The storage's window.</summary>
public sealed class InventoryWindow : StoreWindow
{
    [Inject]
    public void Construct(InventoryModel model) => Keep(model);

    protected override QuestElement PriceAfter(int boughtCount) => InventorySettings.Instance.PriceAfter(boughtCount);
}

/// <summary>The cage's window.</summary>
public sealed class CageWindow : StoreWindow
{
    [Inject]
    public void Construct(CageModel model) => Keep(model);

    protected override QuestElement PriceAfter(int boughtCount) => CageSettings.Instance.PriceAfter(boughtCount);
}
