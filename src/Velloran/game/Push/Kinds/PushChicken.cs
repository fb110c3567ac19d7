namespace Lumvane.Velloran;

/// <summary>The chickens have filled every cell around them with eggs.</summary>
public sealed class PushChicken : Push
{
    public MergeChainModel chickenChain = null!;

    public override bool IsAvaible() => chickenChain.items.Exists(Service<BoardsManager>().currentBoard.IsCellWithModelExist);

    public override DateTime PushTime()
    {
        var board = Service<BoardsManager>().currentBoard;
        var (freeCells, remaining, duration) = (0, 0f, 0f);
        foreach (var model in chickenChain.items)
        {
            if (board.FindAllCellsByModel(model) is not [var first, ..] cells)
                continue;

            freeCells += cells.Sum(cell => board.GetAllNeibourCells(cell).Count(neighbour => neighbour.item == null));
            var cooldown = first.item!.GetBehaviour<MergeItemDropperCooldownBehaviour>()?.cooldown
                ?? throw new InvalidOperationException($"{model.ID} has no cooldown running.");
            (remaining, duration) = (cooldown.Remains, cooldown.Duration);
        }

        return Clock.LocalNow.AddSeconds(remaining + duration * freeCells);
    }
}
