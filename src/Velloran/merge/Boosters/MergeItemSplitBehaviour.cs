namespace Lumvane.Core.Merge;

/// <summary>Splits the item that it is dropped onto, or hands its charges to another splitter.</summary>
public sealed class MergeItemSplitBehaviour(MergeItemSplitSettings settings)
    : MergeItemBehaviour<MergeItemSplitSettings>(settings), IMergeItemDropSelfHandler
{
    private const string Reason = "Split";

    public int charges;

    public override Type SaveType => typeof(MergeItemSplitSave);

    public override void Init() => charges = settings.charges;

    public override SaveObject Save() => new MergeItemSplitSave { charges = charges };

    public override void Load(SaveObject save) => charges = ((MergeItemSplitSave)save).charges;

    /// <summary>Answers false after a split that leaves charges, so that the splitter is put down in the target's freed cell.</summary>
    public bool ExecuteDropSelf(EntityInstance bottomEntity)
    {
        if (bottomEntity.AsItem() is not { AllowMerge: true, CurrentCell: { } cell } target)
        {
            return false;
        }

        if (bottomEntity.model == entity.model)
        {
            bottomEntity.GetBehaviour<MergeItemSplitBehaviour>()!.charges += charges;
            Items.DestroyItem(entity, Reason);
            return true;
        }

        if (cell.board.EmptyCells.Count < 2 || target.settings.chain?.GetPrev(target.settings) is not { } half)
        {
            return false;
        }

        CreateItem(half, cell);
        CreateItem(half, cell);
        Items.DestroyItem(bottomEntity, Reason);
        charges--;
        entity.InvokeChanged();
        if (charges > 0)
        {
            return false;
        }

        Items.DestroyItem(entity, Reason);
        return true;
    }

    /// <summary>Puts one half into the empty cell nearest to the given one.</summary>
    public void CreateItem(EntityModel model, BoardCell cell)
    {
        if (cell.board.GetNearestEmptyCell(cell) is { } emptyCell)
        {
            Items.SpawnItemToCell(model, Reason, entity.GetViewPosition(), emptyCell, callSpawnBehaviour: false);
        }
    }
}
