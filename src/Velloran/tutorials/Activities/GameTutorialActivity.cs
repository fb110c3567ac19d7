namespace Lumvane.General.Tutorials;

/// <summary>Waits for something to happen in the game. It shows and locks by itself, without the base's begin and end.</summary>
public abstract class GameTutorialActivity : TutorialViewActivity, IShared
{
    [Inject, NonSerialized] protected readonly BoardsManager _boardsManager = null!;
    [Inject, NonSerialized] protected readonly ItemsManager _itemsManager = null!;
    [Inject, NonSerialized] protected readonly UIManager _uiManager = null!;
    [NonSerialized] protected ControlLock? _selectablesBtns;

    /// <summary>None until the activity has begun.</summary>
    [NonSerialized] protected ITutorialViewController? _tutorialViewController;

    public void Init()
    {
    }

    /// <summary>Stops listening to the game.</summary>
    public abstract void Dispose();

    public sealed override void DelayedBegin()
    {
        _tutorialViewController = GlobalContainer.Main.GetAll<ITutorialViewController>().FirstOrDefault();
        if (_tutorialViewController == null || !TryBegin(_tutorialViewController))
            InvokeComplete();
    }

    public override void End()
    {
        Dispose();
        _mergeDragInput.Enable();
    }

    /// <summary>False when there is nothing to wait for, which completes the activity.</summary>
    protected abstract bool TryBegin(ITutorialViewController overlay);

    protected void LockButtonsIfAsked(string? except = ControlLock.CloseOfflineManaButton)
    {
        if (lockBtns)
            _selectablesBtns = ControlLock.Of(ControlLock.Lockable<Button>(), button => button.Name == except);
    }

    /// <summary>To be called before completing: the next step may lock the buttons, and would remember them as locked.</summary>
    protected void RestoreButtons()
    {
        _selectablesBtns?.Restore();
        _selectablesBtns = null;
    }

    /// <summary>The first cell that holds an item of the chain and has so many empty cells around it.</summary>
    protected BoardCell? FindCellWithRoom(MergeChainModel chain, int emptyCells)
    {
        var board = _boardsManager.currentBoard;
        return chain.items.SelectMany(board.FindAllCellsByModel)
            .FirstOrDefault(cell => board.GetAllEmptyCellsInSquareRadius(cell, 1).Count >= emptyCells);
    }
}
