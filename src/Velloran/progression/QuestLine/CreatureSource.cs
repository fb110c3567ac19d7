using System.Globalization;

namespace Lumvane.Game.Code.TXQuests;

/// <summary>
/// Tells the player where the creatures of a chain come from: the source on the board that summons them, or else the first source
/// that does and how the Workshop gets the player one. Eggs come from a hen instead, which lays them by herself.
/// </summary>
static class CreatureSource
{
    public static string Describe(EntityModel creature, Board? board, SourcesShopSettings workshop)
    {
        var chain = creature.GetSettings<MergeItemBaseSettings>()?.chain;
        var sources = chain is null ? [] : MergeChainModel.Objects.SelectMany(sourceChain => sourceChain.items).Where(model => Summons(model, chain)).ToList();
        if (sources.Count == 0)
        {
            var hen = chain is null ? null : MergeChainModel.Objects.SelectMany(henChain => henChain.items).FirstOrDefault(model => Lays(model, chain));
            return hen is null ? "quest-hints/create".GetLocalized() : "quest-hints/laid-by".GetLocalizedFormat(NameOf(hen));
        }

        foreach (var cell in board?.AllCells ?? [])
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

    static bool Lays(EntityModel model, MergeChainModel chain) =>
        model.GetSettings<MergeItemDropperBaseSettings>() is { } dropper
        && (dropper.mainDropRandom.Exists(drop => chain.items.Contains(drop.model))
            || dropper.mainDropSequential.Exists(drop => chain.items.Contains(drop.model)));

    static string NameOf(EntityModel model) => model.nameTerm.GetLocalized();

    static string PriceOf(SourceSlotSettings slot) => slot.Price is [ResourceQuestElement { type: var type, amount: var amount }, ..]
        ? (type == GameResourceType.Gold ? "quest-hints/gold" : "shop/gems/name").GetLocalizedFormat(amount.ToString(CultureInfo.InvariantCulture))
        : "";
}
