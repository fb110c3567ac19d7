/*
 * Holds what the merge screen shows and relays its button presses as events, so that views and
 * managers need not know each other. Methods that change the selection or the sale flag update the
 * fields first and then raise OnChanged; code that writes nextReward directly has to call
 * InvokeChanged itself.
 */
using System.Globalization;

namespace Lumvane.Core.Merge;

/// <summary>The merge screen's state apart from the board: the selection, the pending sale and the next reward.</summary>
public sealed class MergeScreenModel(AssetsManager assetsManager) : IModel, IDisposable
{
    public readonly QuestElement defaultSellPrice = assetsManager.GetModuleSettings<MergeSettings>().defaultSellPrice;

    public EntityInstance? selectedItem;
    public EntityModel? nextReward;

    /// <summary>A sale is pending and may be undone.</summary>
    public bool itemSelled;

    public event Action? OnChanged;

    public event Action<EntityInstance?>? OnCellSelected;

    public event Action? OnClickInfo;

    public event Action? OnClickReward;

    public event Action? OnClickUndoSell;

    public event Action? OnClickSkipSpawner;

    public event Action<EntityInstance?>? OnClickSell;

    public event Action<EntityInstance?>? OnItemBurn;

    public string selectedItemLevel => selectedItem?.AsItem().settings.itemLevel.ToString(CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// Stays true after a sale although the selection is null, so the undo remains on offer.
    /// </summary>
    public bool HasItemInfo => selectedItem is not null || itemSelled;

    public void InvokeChanged() => OnChanged?.Invoke();

    public void Dispose()
    {
    }

    /// <summary>
    /// The fields are set before OnCellSelected, so its listeners read the new selection. With a
    /// sale pending, the listener that completes it calls ClearItemSelled, and OnChanged is then
    /// raised twice.
    /// </summary>
    public void SetSelectedItem(EntityInstance? entity)
    {
        selectedItem = entity;
        itemSelled = false;
        OnCellSelected?.Invoke(entity);
        InvokeChanged();
        entity?.Selected();
    }

    /// <summary>
    /// Does not raise OnCellSelected, because that event would make the sale final at once and
    /// leave nothing to undo.
    /// </summary>
    public void SetItemSelled()
    {
        selectedItem = null;
        itemSelled = true;
        InvokeChanged();
    }

    public void ClearItemSelled()
    {
        itemSelled = false;
        InvokeChanged();
    }

    public void InvokeItemInfo() => OnClickInfo?.Invoke();

    public void InvokeGetReward() => OnClickReward?.Invoke();

    public void InvokeItemSell() => OnClickSell?.Invoke(selectedItem);

    public void InvokeItemBurn() => OnItemBurn?.Invoke(selectedItem);

    public void InvokeItemSellUndo() => OnClickUndoSell?.Invoke();

    public void InvokeSpawnerSkip() => OnClickSkipSpawner?.Invoke();
}
