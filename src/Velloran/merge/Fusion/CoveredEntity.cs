namespace Lumvane.Core.Merge;

/// <summary>An item with at most one cover.</summary>
public sealed class CoveredEntity
{
    public EntityModel item = null!;
    public EntityModel? cover;
}
