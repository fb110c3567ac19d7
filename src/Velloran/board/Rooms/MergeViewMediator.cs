/*
 * Drives a room's board through two steps. A screen switch first selects the board of the room
 * being entered, and each later write of the activation flag makes the visible rooms compare their
 * preset with the current board and build or clear. Building runs as a routine on this component,
 * so it has to be stopped before another build or a clearing. Events of items, sales, selection
 * and windows are handed on to the item views, the animator, the screen model and the drag input.
 * Two tests decide who reacts: IsCurrent goes by the screen, ShowsCurrentBoard by the board.
 */
namespace Lumvane.Core.MergeViews;

/// <summary>
/// Joins one room's board view to the merge core, the windows and the switching of rooms. Every room has one and they all hear
/// the same events, so a handler that shows something first asks whether its room is the current one.
/// </summary>
public sealed class MergeViewMediator : Component
{
    public TileLayerView? TileLayerView;
    public ViewModelContainer MergeScreenView = null!;

    /// <summary>Where queued rewards fly from.</summary>
    public SceneObject RewardSpawnAnchor = null!;

    public Image? BackgroundImage;
    public Image? BackgroundImageRaw;
    public BoardView BoardView = null!;
    public Camera MergeCamera = null!;
    public BoardPreset BoardPreset = null!;
    public ScreenView ScreenView = null!;

    [Inject] readonly MergeViewActivationManager _activationManager = null!;
    [Inject] readonly MergeCoreManager _core = null!;
    [Inject] readonly MergeViewAnimator _animator = null!;
    [Inject] readonly BoardsManager _boardsManager = null!;
    [Inject] readonly RewardsQueueManager _rewardsQueue = null!;
    [Inject] readonly ItemsManager _itemsManager = null!;
    [Inject] readonly ViewItemsManager _viewItemsManager = null!;
    [Inject] readonly MergeSellItemsManager _sellManager = null!;
    [Inject] readonly MergeSelectionController _selection = null!;
    [Inject] readonly MergeScreenModel _screenModel = null!;
    [Inject] readonly MergeBackgroundManager _backgroundManager = null!;
    [Inject] readonly MergeDragController _dragController = null!;
    [Inject] readonly IMergeDragInput _dragInput = null!;
    [Inject] readonly UIManager _uiManager = null!;
    [Inject] readonly GameStateController _gameStateController = null!;
    [Inject] readonly RedirectManager _redirectManager = null!;

    bool IsCurrent => _gameStateController.CheckGameplayType(ScreenView.Type);

    /// <summary>
    /// Compares presets by name and reads the current board unchecked, so there must be one.
    /// OnMergeViewActiveChanged tests for null before it asks.
    /// </summary>
    bool ShowsCurrentBoard => BoardPreset.Name == _boardsManager.currentBoard.BoardPreset.Name;

    /// <summary>Subscribes at once, even on a hidden page: a room must select its board before the pager shows it.</summary>
    [Inject]
    public void Conctruct()
    {
        _backgroundManager.SetDependency(BackgroundImage, BackgroundImageRaw);
        _dragController.SetDependency(MergeCamera, BoardView, ScreenView);
        _rewardsQueue.SetRewardAnchor(RewardSpawnAnchor);

        _itemsManager.OnItemCreatedAndSetted += HandleOnItemCreateAndSetted;
        _selection.OnSelected += HandleSelect;
        _screenModel.OnClickInfo += HandleShowInfo;
        _screenModel.OnClickSkipSpawner += HandleSkipSpawner;
        _sellManager.OnItemSelled += HandleItemSelled;
        _sellManager.OnItemSellUndo += HandleItemSellUndo;
        _boardsManager.OnBoardUpgrade += OnBoardUpgrade;
        _activationManager.OnActiveChanged += OnMergeViewActiveChanged;
        _uiManager.OnWindowOpened += OnWindowOpened;
        _uiManager.OnWindowClosed += OnWindowClosed;
        _gameStateController.OnScreenSwitching += OnScreenSwitching;
        _gameStateController.OnGameplayChanged += OnGameplayChanged;
        _boardsManager.OnBoardChanged += HandleBoardChanged;
        BoardView.OnGridBuilt += FitOutline;
        SubscribeOnItemsManagerEvent();
    }

    /// <summary>
    /// The outline is skipped here if no board is loaded yet; HandleBoardChanged sets it up once
    /// one is. The last call covers a page that was already showing its board before this component
    /// started.
    /// </summary>
    protected override void WhenStarted()
    {
        SetupOutline();
        MergeScreenView.Init();
        MergeScreenView.SetModel(_screenModel);
        OnMergeViewActiveChanged(false);
    }

    /// <summary>
    /// Takes back what Conctruct added to the injected managers, which would otherwise go on
    /// calling a destroyed room. A new subscription there needs its counterpart here.
    /// </summary>
    protected override void WhenDestroyed()
    {
        _itemsManager.OnItemCreatedAndSetted -= HandleOnItemCreateAndSetted;
        _selection.OnSelected -= HandleSelect;
        _screenModel.OnClickInfo -= HandleShowInfo;
        _screenModel.OnClickSkipSpawner -= HandleSkipSpawner;
        _sellManager.OnItemSelled -= HandleItemSelled;
        _sellManager.OnItemSellUndo -= HandleItemSellUndo;
        _boardsManager.OnBoardUpgrade -= OnBoardUpgrade;
        _activationManager.OnActiveChanged -= OnMergeViewActiveChanged;
        _uiManager.OnWindowOpened -= OnWindowOpened;
        _uiManager.OnWindowClosed -= OnWindowClosed;
        _gameStateController.OnScreenSwitching -= OnScreenSwitching;
        _gameStateController.OnGameplayChanged -= OnGameplayChanged;
        _boardsManager.OnBoardChanged -= HandleBoardChanged;
        UnsubscribeOnItemsManagerEvent();
    }

    void SubscribeOnItemsManagerEvent()
    {
        _itemsManager.OnItemCreatedPosition += OnCreateItemView;
        _itemsManager.OnItemDestroyed += OnItemDestroyed;
        _itemsManager.OnCoverCreated += OnCoverCreated;
        _itemsManager.OnCoverDestroyed += OnCoverDestroyed;
    }

    void UnsubscribeOnItemsManagerEvent()
    {
        _itemsManager.OnItemCreatedPosition -= OnCreateItemView;
        _itemsManager.OnItemDestroyed -= OnItemDestroyed;
        _itemsManager.OnCoverCreated -= OnCoverCreated;
        _itemsManager.OnCoverDestroyed -= OnCoverDestroyed;
    }

    /// <summary>
    /// Judges by the room's own page and board, whatever value the flag carries. During a slide
    /// from room A to room B both pages are active and B's board is already selected, so A clears
    /// and B builds. When the slide ends, hiding A writes the flag again: A is inactive and
    /// returns, and B builds once more.
    /// </summary>
    void OnMergeViewActiveChanged(bool active)
    {
        // There is no current board until the records have loaded.
        if (!Object.Active || _boardsManager.currentBoard is null)
            return;

        // Removed first because the flag reports every write: two activations in a row would
        // otherwise leave the handler subscribed twice. Removing one that is absent does nothing.
        _sellManager.OnItemSelled -= _dragController.HandleItemSelled;
        if (ShowsCurrentBoard)
        {
            BuildBoard();
            _backgroundManager.Show();
            _sellManager.OnItemSelled += _dragController.HandleItemSelled;
            return;
        }

        // A build that is still running would go on filling the board after it was cleared.
        StopAllRoutines();
        BoardView.ClearBoard();
        _sellManager.CompleteSell(null);
        _backgroundManager.Hide();
    }

    /// <summary>
    /// Lowers the flag silently, since a notification would make the rooms build or clear at once.
    /// The next page that is shown or hidden raises it again.
    /// </summary>
    void HandleBoardChanged()
    {
        _activationManager.SetActiveWithoutNotify(false);
        SetupOutline();
    }

    void OnBoardUpgrade(int level)
    {
        if (!ShowsCurrentBoard)
            return;

        // No page is shown or hidden after an upgrade, so nothing else would raise the flag again and the tips would stop.
        bool wasActive = _activationManager.Active;
        HandleBoardChanged();
        _activationManager.SetActiveWithoutNotify(wasActive);
        BoardView.ClearBoard();
        BuildBoard();
    }

    /// <summary>
    /// Setting up a board is spread over a routine, so an earlier build is stopped before it can
    /// mix its cells with those of the new one. This ends all routines of this component, so an
    /// unrelated one started here would be cut off too.
    /// </summary>
    void BuildBoard()
    {
        StopAllRoutines();
        StartRoutine(BoardView.SetupBoard(_boardsManager.currentBoard));
    }

    void SetupOutline()
    {
        if (_boardsManager.currentBoard is { } board)
            TileLayerView?.SetupLayers(board);
    }

    /// <summary>
    /// Runs after each grid build, when the cell size is known, so that the outline's tiles grow
    /// with the cells. Depth stays at 1.
    /// </summary>
    void FitOutline() => TileLayerView?.Object.LocalScale = new Vector3(BoardView.CellSize, 1);

    /// <summary>
    /// The board is selected here, before the page is shown, because the activation that follows
    /// compares presets with the current board. With the old board still selected, the entered room
    /// would clear itself instead of building.
    /// </summary>
    void OnScreenSwitching(MultiEnum previous, MultiEnum next, Action done)
    {
        if (next != ScreenView.Type)
            return;

        _dragController.SetActive(true);
        _boardsManager.SelectBoard(next.EnumValue);
    }

    void OnGameplayChanged()
    {
        if (!IsCurrent)
            return;

        // A window may have opened while the page was sliding in; closing it gives the board its input.
        EnableInput();
        _dragController.SetActive(true);
    }

    void OnWindowOpened(UIWindow window) => DisableInput();

    void OnWindowClosed(UIWindow window, WindowCloseStatus status) => EnableInput();

    /// <summary>
    /// Asks for the active window instead of relying on the event: if one window closes while
    /// another is active, the board stays without input.
    /// </summary>
    void EnableInput()
    {
        if (_uiManager.activeWindow == null)
            _dragInput.Enable();
    }

    void DisableInput()
    {
        if (_uiManager.activeWindow != null)
            _dragInput.Disable();
    }

    /// <summary>
    /// With four rooms listening, dropping the test would ask for four views of the same item. The
    /// cell size comes from this room's board, so the view fits its grid.
    /// </summary>
    void OnCreateItemView(EntityInstance item, Vector3 position)
    {
        if (IsCurrent)
            _viewItemsManager.CreateItemView(item, position, BoardView.CellSize);
    }

    void OnItemDestroyed(EntityInstance item)
    {
        if (IsCurrent)
            _viewItemsManager.DestroyItemView(item);
    }

    void OnCoverCreated(EntityInstance cover)
    {
        if (IsCurrent)
            _viewItemsManager.CreateCoverView(cover, BoardView.CellSize);
    }

    void OnCoverDestroyed(EntityInstance cover)
    {
        if (IsCurrent)
            _viewItemsManager.DestroyCoverView(cover);
    }

    void HandleOnItemCreateAndSetted(EntityInstance item, BoardCell cell)
    {
        if (IsCurrent)
            _animator.ItemCreatedAndSetted(item, cell, BoardView);
    }

    /// <summary>
    /// Plays before the drag controller hears of the same sale, because this handler is added in
    /// Conctruct and the controller's only when the board is built.
    /// </summary>
    void HandleItemSelled(EntityInstance item)
    {
        if (IsCurrent)
            _animator.ItemSelledAnimation(item);
    }

    void HandleItemSellUndo(EntityInstance item)
    {
        if (IsCurrent)
            _animator.ItemSellUndoAnimation(item);
    }

    /// <summary>
    /// Null is passed on as well, so the screen model learns that nothing is selected any more.
    /// </summary>
    void HandleSelect(EntityInstance? item)
    {
        if (IsCurrent)
            _screenModel.SetSelectedItem(item);
    }

    void HandleShowInfo()
    {
        if (!IsCurrent || _selection.SelectedItem is not { } item)
            return;

        // An item that stands for a promotion shows its offer as a tap does, and nothing once the promotion has ended.
        if (item.GetBehaviour<MergeItemPromotionBehaviour>() is { } promotion)
        {
            promotion.ExecuteClick();
            return;
        }

        // An item model without a window type of its own, that is with a null or empty value,
        // opens the merge chain window.
        MultiEnum custom = item.model.customInfoWindowType;
        _uiManager.Show(string.IsNullOrEmpty(custom.EnumValue) ? MergeWindowType.MergeChainWindow : custom, item);
    }

    /// <summary>
    /// Does nothing unless the selected item has a spawner cooldown. The core then tries the skip;
    /// if it refuses, the player is redirected with the skip price in gems.
    /// </summary>
    void HandleSkipSpawner()
    {
        if (!IsCurrent || _selection.SelectedItem?.GetBehaviour<MergeItemSpawnerCooldownBehaviour>() is not { } cooldown)
            return;

        if (_core.OnSkipSpawner(cooldown))
        {
            // Selecting the same cell again raises OnSelected, so the screen model is given the
            // item anew after its cooldown was skipped.
            _selection.SelectCell(BoardView.ViewOf(cooldown.Item.CurrentCell), true);
            return;
        }

        var price = new ResourceQuestElement(GameResourceType.Gems, cooldown.GetSkipPrice());
        _redirectManager.Redirect(price, "board/not-enough-gems", false, false);
    }
}
