namespace Lumvane.Core.Merge;

/// <summary>Adds a second item beside its own when that is spawned or merged into being.</summary>
public abstract class CompanionSpawnBehaviour<TSettings>(TSettings settings)
    : MergeItemBehaviour<TSettings>(settings), IMergeItemSpawnHandler
{
    public virtual void ExecuteSpawn(Vector3 position)
    {
        if (Item.Board is not null)
        {
            InternalSpawn();
        }
        else
        {
            // A merge result has no cell yet. OnBoardSet would come too soon, while its cell still counts as empty.
            Item.OnEnable += HandleBoardSet;
        }
    }

    public abstract void InternalSpawn();

    public void HandleBoardSet()
    {
        Item.OnEnable -= HandleBoardSet;
        InternalSpawn();
    }

    protected void SpawnBeside(EntityModel? model, string reason, List<EntityModel?>? covers = null)
    {
        if (model is not null && Item.CurrentCell is { } cell && cell.board.GetNearestEmptyCell(cell) is { } emptyCell)
        {
            Items.SpawnItemToCell(model, reason, entity.GetViewPosition(), emptyCell, callSpawnBehaviour: false, covers);
        }
    }
}
