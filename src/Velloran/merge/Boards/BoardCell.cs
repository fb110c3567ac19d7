namespace Lumvane.Core.Merge;

/// <summary>One place on a board. An upgrade replaces every cell, so keep a position rather than a cell for longer than a call.</summary>
public sealed class BoardCell
{
    public readonly Board board;
    public readonly GridPoint pos;

    private BoardCell(Board board, GridPoint pos)
    {
        this.board = board;
        this.pos = pos;
    }

    /// <summary>The cell, then the hints <c>instant</c> and <c>translate</c> that tell the views how to show the change.</summary>
    public event Action<BoardCell, bool, bool>? OnContentChanged;

    public bool Active { get; set; } = true;

    public EntityInstance? item { get; private set; }

    public static BoardCell Create(Board board, int x, int y) => new(board, new GridPoint(x, y));

    public static BoardCell Create(Board board, GridPoint pos) => new(board, pos);

    public void SetItem(EntityInstance? newItem, bool instant, bool translate)
    {
        item = newItem;
        if (newItem?.AsItem() is { } behaviour)
        {
            behaviour.boardCell = this;
            behaviour.Board = board;
        }

        OnContentChanged?.Invoke(this, instant, translate);
    }

    /// <summary>Takes back an item that an upgrade tore down, without telling anyone.</summary>
    internal void Restore(EntityInstance kept)
    {
        item = kept;
        kept.AsItem().boardCell = this;
    }
}
