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
            var laying = first.item!.GetBehaviour<MergeItemDropperCooldownBehaviour>()
                ?? throw new InvalidOperationException($"{model.ID} does not recharge.");

            // A chicken that still holds eggs has no timer, and lays them at once.
            (remaining, duration) = laying.cooldown is { } timer ? (timer.Remains, timer.Duration) : (0, 0);
        }

        return Clock.LocalNow.AddSeconds(remaining + duration * freeCells);
    }
}
