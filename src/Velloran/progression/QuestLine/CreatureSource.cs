using System.Globalization;

namespace Lumvane.Game.Code.TXQuests;

/// <summary>
/// Tells the player where the creatures of a chain come from: the source on the board that summons them, or else the first source
/// that does and how the Workshop gets the player one.
/// </summary>
static class CreatureSource
{
    public static string Describe(EntityModel creature, Board board, SourcesShopSettings workshop)
    {
        var sources = creature.GetSettings<MergeItemBaseSettings>()?.chain is { } chain
            ? MergeChainModel.Objects.SelectMany(sourceChain => sourceChain.items).Where(model => Summons(model, chain)).ToList()
            : [];
        if (sources.Count == 0)
            return "quest-hints/create".GetLocalized();

        foreach (var cell in board.AllCells)
        {
            if (cell.item?.model is { } model && sources.Contains(model))
                return "quest-hints/create-from".GetLocalizedFormat(NameOf(model));
        }

        var source = sources[0];
        if (workshop.sourceSlots.Find(slot => slot.source == source) is { } sold)
            return "quest-hints/create-from-workshop".GetLocalizedFormat(NameOf(source), PriceOf(sold));

        if (SoldTwinOf(source, workshop) is { } twin)
            return "quest-hints/create-from-merged".GetLocalizedFormat(NameOf(source), NameOf(twin.source), PriceOf(twin));

        return "quest-hints/create-from".GetLocalizedFormat(NameOf(source));
    }

    /// <summary>How the Workshop gets the player this source, itself or as two of the one before it; null when it does not.</summary>
    public static string? HowToGet(EntityModel source, SourcesShopSettings workshop)
    {
        if (workshop.sourceSlots.Find(slot => slot.source == source) is { } sold)
            return "quest-hints/own-from-workshop".GetLocalizedFormat(NameOf(source), PriceOf(sold));

        return SoldTwinOf(source, workshop) is { } twin
            ? "quest-hints/own-from-merged".GetLocalizedFormat(NameOf(source), NameOf(twin.source), PriceOf(twin))
            : null;
    }

    /// <summary>The Workshop's slot of the stage before this source, two of which merge into it.</summary>
    static SourceSlotSettings? SoldTwinOf(EntityModel source, SourcesShopSettings workshop) =>
        source.GetSettings<MergeItemBaseSettings>() is { } made
            ? workshop.sourceSlots.Find(slot => slot.source.GetSettings<MergeItemBaseSettings>() is { } lower
                && lower.chain == made.chain && lower.itemLevel == made.itemLevel - 1)
            : null;

    static bool Summons(EntityModel model, MergeChainModel chain) =>
        model.GetSettings<MergeItemSpawnerBaseSettings>() is { } spawner
        && (spawner.mainSpawnRandom.Exists(spawn => chain.items.Contains(spawn.model))
            || spawner.mainSpawnSequential.Exists(spawn => chain.items.Contains(spawn.model))
            || spawner.lastSpawn.Exists(spawn => chain.items.Contains(spawn.model)));

    static string NameOf(EntityModel model) => model.nameTerm.GetLocalized();

    static string PriceOf(SourceSlotSettings slot) => slot.Price is [ResourceQuestElement { type: var type, amount: var amount }, ..]
        ? (type == GameResourceType.Gold ? "quest-hints/gold" : "shop/gems/name").GetLocalizedFormat(amount.ToString(CultureInfo.InvariantCulture))
        : "";
}
