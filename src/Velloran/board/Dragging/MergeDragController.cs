namespace Lumvane.Core.MergeViews;

/// <summary>
/// Turns presses into moves on the current board. A held item stays in its start cell and only its view follows the pointer:
/// the board changes when the item is dropped.
/// </summary>
public sealed partial class MergeDragController : IDisposable
{
    /// <summary>World units by which a carried item hangs above the pointer.</summary>
    const float Lift = 0.3f;

    // The world heights of the table. The HUD's buttons lie above and below, and a tap on them is no miss.
    const float MissTapBottom = -3.5f;
    const float MissTapTop = 1.2f;

    /// <summary>The targets outside the board, in the order in which they are offered a dropped item.</summary>
    public readonly List<IMergeDropSlot> dropSlots = [];

    /// <summary>A tutorial forbids tapping spawners.</summary>
    public bool LockSpawnForTutor;

    /// <summary>A tutorial forbids acting on taps.</summary>
    public bool LockClickForTutor;

    /// <summary>The item that the next tap acts on at once. It stays so while another item is dragged and framed.</summary>
    public EntityInstance? ActiveItem => _activeItem;

    readonly BoardsManager _boardsManager;
    readonly MergeBoardFXManager _mergeBoardFXManager;
    readonly MergeSelectionController _selectionController;
    readonly MergeManager _mergeManager;
    readonly SoundCoreManager _soundManager;
    readonly IMergeDragInput _mergeDragInput;
    readonly MergeViewAnimator _mergeViewAnimator;
    readonly GameStateController _gameStateController;
    readonly Dictionary<MultiEnum, BoardView> _boardView = [];
    Camera _mergeCamera = null!;
    BoardCell? _startCell;
    EntityInstance? _dragItem;

    // The item that the next tap acts on.
    EntityInstance? _activeItem;
    bool isDragSoundPlayed;

    public MergeDragController(
        BoardsManager boardsManager,
        MergeBoardFXManager mergeBoardFXManager,
        MergeSelectionController selectionController,
        MergeManager mergeManager,
        SoundCoreManager soundManager,
        IMergeDragInput mergeDragInput,
        MergeViewAnimator mergeViewAnimator,
        GameStateController gameStateController)
    {
        _boardsManager = boardsManager;
        _mergeBoardFXManager = mergeBoardFXManager;
        _selectionController = selectionController;
        _mergeManager = mergeManager;
        _soundManager = soundManager;
        _mergeDragInput = mergeDragInput;
        _mergeViewAnimator = mergeViewAnimator;
        _gameStateController = gameStateController;
        mergeDragInput.DragBegin += HandleDragBegin;
        mergeDragInput.DragEnd += HandleDragEnd;
        mergeDragInput.DragUpdate += HandleDragUpdate;
        EngineEventProvider.OnApplicationFocusChanged += HandleFocus;
    }

    public bool Active { get; private set; }

    /// <summary>While off, only a tutorial's own items can be picked up or dropped on.</summary>
    public bool Interactive { get; set; } = true;

    public bool IsDragItem => _dragItem != null;

    /// <summary>The board view of the room that is on screen.</summary>
    public BoardView CurrentBoardView => _boardView[_gameStateController.CurrentGameplay];

    public void Dispose()
    {
        _mergeDragInput.DragBegin -= HandleDragBegin;
        _mergeDragInput.DragEnd -= HandleDragEnd;
        _mergeDragInput.DragUpdate -= HandleDragUpdate;
        (_startCell, _dragItem) = (null, null);
        EngineEventProvider.OnApplicationFocusChanged -= HandleFocus;
    }

    public void SetDependency(Camera camera, BoardView boardView, ScreenView screenView)
    {
        _mergeCamera = camera;
        _boardView[screenView.Type] = boardView;
    }

    public void SetActive(bool active)
    {
        Active = active;
        Interrupt();
    }

    public void HandleItemSelled(EntityInstance instance)
    {
        if (instance == _dragItem)
            instance.OnPreDestroy -= ReturnItemToStartCell;
    }

    /// <summary>Selects an item as a first tap on it would, so that the next tap acts on it: a frame that a tap only renewed would be a dead tap.</summary>
    public void SelectForTap(EntityInstance item)
    {
        if (item.AsItem().CurrentCell is not { } cell)
            return;

        _activeItem = item;
        Select(cell);
    }

    /// <summary>Gives up the press, with the held item back in its cell and selected.</summary>
    public void ReturnItemToStartCell()
    {
        if (_startCell is not { } start)
            return;

        AbandonPress();
        Select(start);
    }

    void HandleFocus(bool hasFocus) => Interrupt();

    void Interrupt()
    {
        AbandonPress();
        _activeItem = null;
        Select(null);
    }

    void HandleDragBegin(Vector2 screenPoint, bool isClick)
    {
        var point = _mergeCamera.ScreenToWorld(screenPoint);
        if (!Active || !CurrentBoardView.ContainsWorldPoint(point))
            return;

        ReturnItemToStartCell();
        if (CellAt(point) is not { } cell)
        {
            _activeItem = null;
            Select(null);
            return;
        }

        if (cell.item?.AsItem() is { } item)
        {
            if (!item.AllowDrag || !(item.ForceInteractive || Interactive))
            {
                Select(null);
                return;
            }

            item.entity.OnPreDestroy += ReturnItemToStartCell;
            _mergeViewAnimator.SetDragging(item, true);
            TurnOnHoverFx(item);
        }

        (_startCell, _dragItem) = (cell, cell.item);
        isDragSoundPlayed = false;
        _selectionController.SelectItem(_dragItem);
    }

    void HandleDragUpdate(Vector2 screenPoint, bool isClick)
    {
        if (!Active || isClick || HeldItem() is not { viewObject: { } view } held)
            return;

        var item = held.AsItem();
        if (!isDragSoundPlayed)
        {
            isDragSoundPlayed = true;
            _soundManager.TryPlayOne(item.IsCovered ? item.covers[0].settings.dragSound : item.settings.dragSound);

            // An item can be snatched while it is still flying or sliding to its cell.
            Tweens.Kill(view);
            _mergeViewAnimator.SetDragging(item, true);
        }

        _mergeBoardFXManager.ApplySelectFX(null);
        view.Position = new Vector3(_mergeCamera.ScreenToWorld(screenPoint) + new Vector2(0, Lift), 0);
        if (item.IsCovered)
            (item.covers[0].CoverEntity.view as ImageMergeCoverView)?.SetPanic();
        else
            (held.view as MergeItemImageView)?.SetPanic();
    }

    void HandleDragEnd(Vector2 screenPoint, bool isClick)
    {
        if (!Active)
            return;

        var point = _mergeCamera.ScreenToWorld(screenPoint);
        try
        {
            if (HeldItem() is { } item && _startCell is { } start)
            {
                LetGo(item);
                if (isClick)
                    HandleClick(item, start);
                else
                    Release(item, start, point);
            }
            else if (isClick)
            {
                HandleMissedTap(point);
            }
        }
        finally
        {
            (_startCell, _dragItem) = (null, null);
        }
    }

    /// <summary>The picked-up item. If it has left its cell meanwhile, as an expired one has, the press is given up.</summary>
    EntityInstance? HeldItem()
    {
        if (_dragItem != null && _startCell?.item != _dragItem)
            AbandonPress();

        return _dragItem;
    }

    void AbandonPress()
    {
        var (item, start) = (_dragItem, _startCell);
        (_dragItem, _startCell) = (null, null);
        if (item == null)
            return;

        LetGo(item);
        if (start?.item == item)
            start.SetItem(item, instant: false, translate: true);
    }

    void LetGo(EntityInstance item)
    {
        item.OnPreDestroy -= ReturnItemToStartCell;
        _mergeBoardFXManager.StopHV();
        _mergeViewAnimator.SetDragging(item.AsItem(), false);
    }

    void TurnOnHoverFx(MergeItemBaseBehaviour item)
    {
        var next = item.settings.chain?.GetNext(item.settings, item.settings);
        if (next is null || (next.isGigaStage && !_mergeManager.IsGigaMonsterAvaible(next.ID)))
            return;

        foreach (var cell in _boardsManager.currentBoard.FilledCells)
            _mergeBoardFXManager.ApplyHoverFx(IsHoverAllowed(item, cell) ? CurrentBoardView.ViewOf(cell) : null);
    }

    static bool IsHoverAllowed(MergeItemBaseBehaviour item, BoardCell cell) =>
        cell.Active && cell.item?.AsItem() is { AllowMerge: true } other && other != item
        && item is { AllowMerge: true, settings.isMaxLevel: false }
        && other.settings.chain == item.settings.chain && other.settings.itemLevel == item.settings.itemLevel;

    /// <summary>The first tap selects an item, and every further one acts on it.</summary>
    void HandleClick(EntityInstance tapped, BoardCell cell)
    {
        if (tapped != _activeItem)
        {
            // A merge or a drop frames its item without readying it: the frame snaps, so that the readying tap is seen to answer.
            bool framed = _selectionController.SelectedCell?.cell == cell;
            _activeItem = tapped;
            Select(cell);
            if (framed)
                _mergeBoardFXManager.SnapSelectFX();

            return;
        }

        // The frame may have gone on to an item dropped meanwhile; the tap that acts brings it back, so that frame and strip agree.
        if (_selectionController.SelectedCell?.cell != cell)
            Select(cell);

        if (_selectionController.SelectedItem is not { } item || LockClickForTutor)
            return;

        _selectionController.InvokeClick();
        var view = item.view as IMergeItemView;
        if (item.GetBehaviour<MergeItemSpawnerBaseBehaviour>() is { } spawner)
        {
            if (LockSpawnForTutor)
                return;

            ShowSpawnerTap(view, spawner.settings.consumeType);
        }

        var regeneration = item.GetBehaviour<MergeItemResourceRegenerationBehaviour>();
        if (regeneration?.settings is { generateOnTap: true, itemRegeneratedResources: [var first, ..] })
            _mergeViewAnimator.ManaTicEffect(view, first.resource);

        item.AsItem().ExecuteClick();
    }

    void ShowSpawnerTap(IMergeItemView? view, GameResourceType cost)
    {
        if (cost == GameResourceType.None || view?.CurrentCell is not { } cell || cell.board.GetNearestEmptyCell(cell) == null)
            return;

        if (view.name.Contains("Chest"))
            _mergeViewAnimator.TapOnChestEffect(view);
        else
            _mergeViewAnimator.TapOnSpawnerEffect(view, cost);
    }

    void HandleMissedTap(Vector2 point)
    {
        if (CellAt(point) != null)
        {
            _activeItem = null;
            Select(null);
        }

        if (point.Y is > MissTapBottom and < MissTapTop)
            _mergeBoardFXManager.CreateMissClickFx(point);
    }

    BoardCell? CellAt(Vector2 point) => CurrentBoardView.cellsView.Values.FirstOrDefault(view => view.ContainsWorldPoint(point))?.cell;

    /// <summary>No cell deselects, and so does one whose view has gone with an upgrade of the board.</summary>
    void Select(BoardCell? cell) => _selectionController.SelectCell(cell == null ? null : CurrentBoardView.ViewOf(cell), true);
}
