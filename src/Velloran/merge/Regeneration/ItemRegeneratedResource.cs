namespace Lumvane.Core.Merge;

/// <summary>An amount of a resource: per period, as a bonus or as a bonus's limit, depending on the list that holds it.</summary>
public sealed class ItemRegeneratedResource
{
    public GameResourceType resource;

    /// <summary>The period in seconds.</summary>
    public float cooldown;

    public int amount;
}
