namespace Lumvane.Core.Merge.Save;

/// <summary>The record of every board, by board id.</summary>
public sealed class MergeSaveData : SaveObject
{
    public Dictionary<string, BoardSave> boards = [];
}
