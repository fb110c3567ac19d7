namespace Lumvane.General.Tutorials;

/// <summary>
/// Waits for an item to be fed to the cauldron. While the board has none, the arrow shows where to get one. It leaves the overlay for
/// the next step.
/// </summary>
public sealed class FuseItemActivity : GameTutorialActivity
{
    /// <summary>Must be a skeleton or a chest, since the board reports the arrival of nothing else.</summary>
    public EntityModel goalItem = null!;

    /// <summary>What to tap while the goal item is missing, with the tooltip and the arrow for that.</summary>
    public EntityModel tapGoalItem = null!;

    [Term] public string? altTooltipText;
    public Sprite? altArrowSprite;
    public Vector3 altArrowOffset;
    public Vector3 altArrowRotation;
    public ArrowAction altArrowAction;
    public bool altFlipArrowH;
    public bool altFlipArrowV;

    /// <summary>With <c>lockBtns</c>, leaves the quests button pressable whatever it was before.</summary>
    public bool forceUnLockQuestBtn;

    [NonSerialized] Board? _board;
    [NonSerialized] SceneObject? cauldron;
    [NonSerialized] EntityInstance? _dragged;

    public override void Dispose()
    {
        _board?.OnSomeCellChanged -= Final;
        _itemsManager.OnItemDestroyedSource -= HandleItemFused;
    }

    protected override bool TryBegin(ITutorialViewController overlay)
    {
        cauldron = Scenes.Find("Cauldron");
        Log.Info("Tut0 cauldron position {0}", cauldron?.Position);
        _board = _boardsManager.currentBoard;
        _board.OnSomeCellChanged += Final;
        _itemsManager.OnItemDestroyedSource += HandleItemFused;
        Final();
        LockField(lockField);
        LockButtonsIfAsked();
        _mergeDragController.LockSpawnForTutor = forceLockSpawn;
        return true;
    }

    void Final()
    {
        if (FindUncovered(goalItem) is not { } item)
        {
            PointAtSource();
        }
        else if (_dragged?.AsItem().CurrentCell == null && _board!.FindCellByEntity(item) is { } cell)
        {
            Log.Info("Tut0 Fusion item cell {0}", cell.pos);
            _tutorialViewController!.StopArrowAnimation();
            (ArrowAction, _dragged) = (ArrowAction.Drag, item);
            _tutorialViewController.Show(this, item.viewObject, cauldron);
        }
    }

    // A covered item can be neither dragged nor tapped, so the arrow must not ask for that.
    EntityInstance? FindUncovered(EntityModel model) => _board!.FindItemsByModel(model).FindLast(item => !item.AsItem().IsCovered);

    void PointAtSource()
    {
        _dragged = null;
        _tutorialViewController!.StopArrowAnimation();
        (ArrowSprite, ArrowOffset, ArrowRotation) = (altArrowSprite, altArrowOffset, altArrowRotation);
        (ArrowAction, FlipArrowH, FlipArrowV) = (altArrowAction, altFlipArrowH, altFlipArrowV);
        if (FindUncovered(tapGoalItem) is { } source)
        {
            // Framed as by a first tap, the source answers the player's very first tap, as the lesson's words promise.
            _mergeDragController.SelectForTap(source);
            _tutorialViewController.Show(this, source.viewObject, altTooltipText);
        }
        else
            _tutorialViewController.Hide();
    }

    void HandleItemFused(EntityInstance item, string reason)
    {
        Log.Info("Tut0 Fusion item");
        if (reason != "Fusion" || item.model != goalItem)
            return;

        Log.Info("Tut0 Fusion item Complete ");
        Dispose();
        RestoreButtons();
        InvokeComplete();
        if (lockBtns)
        {
            if (forceUnLockQuestBtn)
                ControlLock.SetInteractable(ControlLock.QuestsButton, true);

            Log.Info("Tut0 Fuse item Complete UNLOCK");
        }

        _mergeDragController.LockSpawnForTutor = false;
    }
}
