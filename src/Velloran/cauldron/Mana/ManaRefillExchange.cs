namespace Lumvane.Velloran.Brewing;

/// <summary>How the refill buttons build a refill: one price, and for each bottle that has room a share of its capacity.</summary>
static class ManaRefillExchange
{
    /// <param name="bottles">The wallet's bottles, by kind.</param>
    /// <param name="size">Of the refill, in bottle capacities.</param>
    /// <param name="price">What the refill costs.</param>
    public static Quest Build(IReadOnlyDictionary<GameResourceType, RegeneratedResource> bottles, float size, ResourceQuestElement price)
    {
        var exchange = new Quest { requires = [price] };
        foreach (var (type, bottle) in bottles)
        {
            if (bottle.FreeCapacity > 0)
            {
                exchange.rewards.Add(new ResourceQuestElement(type, (int)Math.Min(size * bottle.MaxGeneratedAmount, bottle.FreeCapacity)));
            }
        }

        return exchange;
    }

    public static Dictionary<GameResourceType, RegeneratedResource> Bottles(GameResourcesManager wallet, IEnumerable<GameResourceType> types) =>
        types.ToDictionary(type => type, wallet.GetResource<RegeneratedResource>);
}
