/*
 * Walks the entity models and then the merge chains, reporting each breach against the model or
 * chain concerned. Every model goes through CheckId and CheckClip, and those with item settings
 * also through CheckItem. The chain pass looks at style and special merges, follows self-merges
 * with LeadsBack, and compares payouts in CheckWorth. The helpers keep nothing between calls: they
 * read the content and report.
 */
namespace Lumvane.Velloran.Tools;

/// <summary>Every model is named as the code expects, stands in a chain, and has the pictures and clips that will be asked of it.</summary>
public sealed class ItemsRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        foreach (var model in content.All<EntityModel>())
        {
            var item = model.GetSettings<MergeItemBaseSettings>();
            var cover = model.GetSettings<MergeCoverBaseSettings>();
            // Exactly one of the two must be present, so a model with both settings fails just as
            // one with neither does.
            content.Require((item == null) != (cover == null), model, "a model is either an item or a cover");
            // Classes are compared by exact runtime type, so a base class and one derived from it
            // count as two different entries.
            content.Require(model.settings.DistinctBy(entry => entry.GetType()).Count() == model.settings.Count, model,
                "a model has at most one entry of each class");
            content.Require(model is { icon: not null, nameTerm.Length: > 0, descTerm.Length: > 0 }, model,
                "a model needs an icon, a name and a description");
            CheckId(content, model);
            // The item's allowDrag is read first, then the cover's. A model with neither falls
            // back to false, and no clip is asked of it here.
            CheckClip(content, model, "panic", item?.allowDrag ?? cover?.allowDrag ?? false);
            CheckClip(content, model, "touch", model.GetSettings<MergeItemResourceRegenerationSettings>() is { generateOnTap: true });
            CheckClip(content, model, "spawn", model.GetSettings<MergeItemDropperBaseSettings>() != null);
            if (item != null)
                CheckItem(content, model, item);
        }

        foreach (var chain in content.All<MergeChainModel>())
        {
            content.Require(chain.infoStyle is not (ChainInfoStyle.AdsCover or ChainInfoStyle.DamageCover), chain,
                $"the style {chain.infoStyle} is for covered items only");
            // Pairs of two different models are passed over, as LeadsBack follows merges of a
            // model with its equal.
            foreach (var special in chain.specialMerges.Where(special => special.first == special.second))
                content.Require(!LeadsBack(special.first), chain, $"merging {special.first.Name} with itself leads back to it");

            // Only the first pair that names a model is ever looked up.
            var named = chain.specialMerges.SelectMany(special => new[] { special.first, special.second }.Distinct());
            // Distinct counts a model merged with itself once for that pair. A with A alone is one
            // use, while A with A and A with B makes two and is reported. Models are counted by
            // name.
            foreach (var twice in named.CountBy(model => model.Name).Where(entry => entry.Value > 1))
                content.Report(chain, $"{twice.Key} is in more than one special merge, and only the first counts");

            CheckWorth(content, chain);
        }
    }

    static void CheckId(CheckedContent content, EntityModel model)
    {
        content.Require(model.ID == model.Name, model, "the ID must be the asset's name");
        // The pattern wants exactly two non-empty parts: "Sword_3" passes, while "Sword", "Sword_"
        // and "Sword_3_b" fail.
        content.Require(model.ID.Split('_') is [not "", not ""], model, "an ID is a type, an underscore and a level");
        // Comparing the two conditions for equality checks both directions at once: a chest
        // without the word fails, and so does the word on anything else.
        content.Require(model.ID.Contains("Chest") == (model.entityType == EntityType.Chest), model,
            "chests, and only chests, have \"Chest\" in their ID");
        content.Require(!model.ID.Contains("Chicken") || model.GetSettings<MergeItemDropperBaseSettings>() != null, model,
            "only droppers have \"Chicken\" in their ID");
        content.Require(model.entityType == EntityType.Unit || !(model.ID.Contains("Skeleton") || model.ID.Contains("Spider")), model,
            "only creatures have \"Skeleton\" or \"Spider\" in their ID");
    }

    /// <summary>
    /// A model without a skeleton passes, because the null-conditional call then gives null, which
    /// differs from false. A report needs a skeleton that is present, a clip that is played, and no
    /// such clip in it.
    /// </summary>
    static void CheckClip(CheckedContent content, EntityModel model, string clip, bool played) =>
        content.Require(!played || model.skeletonData?.HasClip(clip) != false, model, $"its skeleton has no clip \"{clip}\"");

    /// <summary>
    /// The conditions mostly read as "does not apply, or is met", so a setting that is absent
    /// passes.
    /// </summary>
    static void CheckItem(CheckedContent content, EntityModel model, MergeItemBaseSettings item)
    {
        content.Require(item.chain is not null, model, "every item must be listed in a chain");
        content.Require(item.sellPrice is null or ResourceQuestElement, model, "a sell price must be a wallet resource");
        content.Require(!item.isKey || item is { room: not null, allowFusion: true }, model, "a key needs a room and allowFusion");
        content.Require(item.allowDrag || !model.settings.OfType<StoreItemSettings>().Any(), model,
            "a store that cannot be dragged cannot be tapped either");
        content.Require(model.GetSettings<MergeItemSplitSettings>() == null || item is { allowMerge: true, isMaxLevel: true }, model,
            "splitters stack only with allowMerge, at the last level of their chain");
        content.Require(
            model.GetSettings<MergeResourcesGenerationSettings>()?.mergeResources.ContainsKey(GameResourceType.Experience) != true,
            model,
            "a merge must not pay experience: the level-up could rebuild the board in the middle of it");
    }

    /// <summary>Two coins, gems or stars merged must pay more than the two collected, or merging them would be a loss.</summary>
    static void CheckWorth(CheckedContent content, MergeChainModel chain)
    {
        // Starts at 1 so that every level has one below it; a chain with fewer than two items has
        // nothing to compare. Pairs that are not both collectable, or that pay different
        // resources, are skipped.
        for (int level = 1; level < chain.items.Count; level++)
        {
            var (lower, higher) = (chain.items[level - 1], chain.items[level]);
            if (lower.GetSettings<MergeItemCollectableSettings>() is { } half && higher.GetSettings<MergeItemCollectableSettings>() is { } whole
                && half.type == whole.type)
            {
                // The comparison is strict. If the lower level pays 5, then 10 merely breaks even
                // and fails, while 11 passes.
                content.Require(whole.amount > 2 * half.amount, chain,
                    $"{higher.Name} pays {whole.amount}, no more than two {lower.Name}, so merging them would be a loss");
            }
        }
    }

    /// <summary>
    /// Follows the result of merging a model with its equal, step by step, until there is no next
    /// item or a model turns up again. For a start that is an item, true means that the walk came
    /// back to it.
    /// </summary>
    static bool LeadsBack(EntityModel start)
    {
        HashSet<EntityModel> seen = [];
        var model = start;
        // The set of seen models ends the walk on any circle. A to B to A stops at A and gives
        // true; A to B to B stops at B and gives false.
        while (model?.GetSettings<MergeItemBaseSettings>() is { } item && seen.Add(model))
            model = item.chain?.GetNext(item, item);
        return model == start;
    }
}
