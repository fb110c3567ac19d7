namespace Lumvane.General.Tutorials;

/// <summary>So many items of a model.</summary>
public sealed class ItemCollect
{
    public EntityModel target = null!;
    public int targetValue;
}
