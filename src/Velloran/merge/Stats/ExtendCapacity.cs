namespace Lumvane.Core.Merge;

/// <summary>A stat and what an item adds to it.</summary>
public sealed class ExtendCapacity
{
    public PlayerStatType type;
    public StatModifier modifier = null!;
}
