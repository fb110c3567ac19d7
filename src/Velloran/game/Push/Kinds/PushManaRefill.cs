namespace Lumvane.Velloran;

/// <summary>All the mana that the board regenerates is full again.</summary>
public sealed class PushManaRefill : Push
{
    public override bool IsAvaible() => true;

    public override DateTime PushTime()
    {
        var wallet = Service<GameResourcesManager>();
        var sources = Service<BoardsManager>().currentBoard.GetItems()
            .SelectMany(item => item.GetBehaviour<MergeItemResourceRegenerationBehaviour>()?.settings.itemRegeneratedResources ?? [])
            .ToLookup(entry => entry.resource, entry => entry.amount / entry.cooldown);

        // Mana that nothing regenerates is never full, and is not waited for.
        float? longest = wallet.manaTypes
            .Select(type => (Type: type, Mana: wallet.GetResource(type)!, Rate: sources[type].Sum()))
            .Where(kind => kind.Rate > 0 && (kind.Type == GameResourceType.ManaBlue || kind.Mana.isAvailable))
            .Max(kind => (float?)(kind.Mana.FreeCapacity / kind.Rate));
        return longest is { } seconds ? Clock.LocalNow.AddSeconds(seconds) : default;
    }
}
