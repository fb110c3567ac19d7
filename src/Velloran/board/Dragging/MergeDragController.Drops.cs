namespace Lumvane.Core.MergeViews;

// What becomes of an item that is let go after a drag.
public sealed partial class MergeDragController
{
    void Release(EntityInstance item, BoardCell start, Vector2 point)
    {
        if (Interactive && TryDropItemToSlot(item, start, point))
            return;

        var end = CellAt(point);
        if (end != null && end != start)
        {
            HandleDrop(item, start, end);
            return;
        }

        start.SetItem(item, instant: false, translate: true);
        Select(start);
        if (end == null)
            _activeItem = item;
    }

    /// <summary>A slot that refuses shows its own refusal, and the next one is asked.</summary>
    bool TryDropItemToSlot(EntityInstance item, BoardCell start, Vector2 point)
    {
        if (!dropSlots.Exists(slot => slot.Target.IsAlive() && slot.Target.ContainsWorldPoint(point) && slot.TakeItem(item)))
            return false;

        Select(null);
        if (start.item == item)
            start.SetItem(null, instant: true, translate: true);

        _boardsManager.SetDirty();
        return true;
    }

    void HandleDrop(EntityInstance item, BoardCell start, BoardCell end)
    {
        start.SetItem(null, instant: true, translate: true);
        if (!end.Active || end.item is not { } other || !MayDropOn(item.AsItem(), other.AsItem()))
        {
            Settle(item, end);
            return;
        }

        if (_mergeManager.TryToMerge(item, end) is { } merged)
        {
            Select(end);
            _mergeBoardFXManager.CreateMergeFx(merged);
            return;
        }

        // A tool with charges left answers false although it has used its target up, so the cell is read again.
        if (item.AsItem().ExecuteDropSelf(other) || (end.item == other && other.AsItem().ExecuteDropCatch(item)))
        {
            Select(end);
            return;
        }

        end = end.board[end.pos]!;
        if (end.item?.AsItem() is { AllowDrag: true } pushed && end.board.GetNearestEmptyCell(end) is { } aside)
        {
            aside.SetItem(pushed.entity, instant: false, translate: true);
            end.SetItem(null, instant: true, translate: true);
        }

        Settle(item, end);
    }

    bool MayDropOn(MergeItemBaseBehaviour item, MergeItemBaseBehaviour other) =>
        ((item.AllowMerge && other.AllowMerge) || other.AllowDrag) && (other.ForceInteractive || Interactive);

    /// <summary>Puts the item into the cell if that is free, and else as near to it as possible.</summary>
    void Settle(EntityInstance item, BoardCell wanted)
    {
        var cell = wanted.board.GetNearestEmptyCell(wanted);
        cell?.SetItem(item, instant: false, translate: true);
        Select(cell);
        _boardsManager.SetDirty();
    }
}
