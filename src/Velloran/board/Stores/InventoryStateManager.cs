/*
 * Matches the animation of two board items to the contents of the stores behind them. A change in
 * a store, the creation of one of the two items and a board upgrade all lead to Refresh, which
 * finds the item on the current board and switches its view. No state is remembered: each pass
 * reads the store's emptiness again, so repeated calls come to the same result.
 */
namespace Lumvane.Core.MergeViews;

/// <summary>Keeps the storage box and the cage on the board stirring while their stores hold something, and still otherwise.</summary>
public sealed class InventoryStateManager : IDisposable
{
    /// <summary>Real seconds after an upgrade by which the board has its new views.</summary>
    private const float RebuildDelay = 0.75f;

    private readonly InventoryModel _inventoryModel;
    private readonly CageModel _cageModel;
    private readonly BoardsManager _boardsManager;
    private readonly ViewItemsManager _viewItemsManager;
    private readonly ItemsManager _itemsManager;
    private readonly InventorySettings _settingsBox = InventorySettings.Instance;
    private readonly CageSettings _settingsCage = CageSettings.Instance;

    public InventoryStateManager(
        InventoryModel inventoryModel,
        CageModel cageModel,
        BoardsManager boardsManager,
        ViewItemsManager viewItemsManager,
        ItemsManager itemsManager)
    {
        (_inventoryModel, _cageModel) = (inventoryModel, cageModel);
        (_boardsManager, _viewItemsManager, _itemsManager) = (boardsManager, viewItemsManager, itemsManager);
        inventoryModel.OnChanged += OnInventoryChanged;
        cageModel.OnChanged += OnCageChanged;
        itemsManager.OnItemCreatedAndSetted += OnItemCreatedAndSetted;
        itemsManager.OnItemCreated += OnItemCreated;
        boardsManager.OnBoardUpgrade += OnBoardChanged;
    }

    public void Dispose()
    {
        _inventoryModel.OnChanged -= OnInventoryChanged;
        _cageModel.OnChanged -= OnCageChanged;
        _itemsManager.OnItemCreatedAndSetted -= OnItemCreatedAndSetted;
        _itemsManager.OnItemCreated -= OnItemCreated;
        _boardsManager.OnBoardUpgrade -= OnBoardChanged;
    }

    private void OnInventoryChanged() => Refresh(_settingsBox.entityModel, _inventoryModel, nameof(OnInventoryChanged));

    private void OnCageChanged() => Refresh(_settingsCage.entityModel, _cageModel, nameof(OnCageChanged));

    private void OnItemCreatedAndSetted(EntityInstance entity, BoardCell cell) => OnItemCreated(entity);

    /// <summary>
    /// Both creation events arrive here, the one with a cell through OnItemCreatedAndSetted. Models
    /// other than the two from the settings are ignored.
    /// </summary>
    private void OnItemCreated(EntityInstance entity)
    {
        if (entity.model == _settingsCage.entityModel)
        {
            OnCageChanged();
        }

        if (entity.model == _settingsBox.entityModel)
        {
            OnInventoryChanged();
        }
    }

    /// <summary>
    /// An upgrade clears the board and builds it again in a routine, so a refresh made at once
    /// could miss the new views. The wait runs on the engine's provider, as this class is no
    /// component.
    /// </summary>
    private void OnBoardChanged(int level) => EngineEventProvider.StartRoutine(RefreshAfterRebuild());

    private IEnumerator<Wait> RefreshAfterRebuild()
    {
        yield return Wait.RealSeconds(RebuildDelay);
        OnCageChanged();
        OnInventoryChanged();
    }

    /// <summary>
    /// Returns quietly if the settings name no model or the current board holds no such item. The
    /// cause only labels the log line.
    /// </summary>
    private void Refresh(EntityModel? model, StoreModel store, string cause)
    {
        if (model is null || _boardsManager.currentBoard.FindInstanceByModel(model) is not { } item)
        {
            return;
        }

        if (_viewItemsManager.GetItemView(item) is { } view)
        {
            // True means still: with one item stored IsEmpty is false and the box stirs, and once
            // that is taken out it rests.
            view.SwitchStaticAnimationView(store.IsEmpty);
        }
        else
        {
            // The item is on the board but has no view yet; a later event has to bring the state
            // across.
            Log.Info($"InventoryState {cause} NULL");
        }
    }
}
