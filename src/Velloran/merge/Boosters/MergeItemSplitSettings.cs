namespace Lumvane.Core.Merge;

/// <summary>The splitter: a booster that cuts an item into two of the level below.</summary>
public sealed class MergeItemSplitSettings : EntitySettings
{
    /// <summary>The term above the count of charges.</summary>
    [Term] public string title = "";

    public int charges;

    public override EntityBehaviour CreateBehaviour() => new MergeItemSplitBehaviour(this);
}
