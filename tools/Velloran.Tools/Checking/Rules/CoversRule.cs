/*
 * Checks covers on their own and then wherever they are laid on an item. Check first tests each
 * model that is a cover or holds a random item, then collects the places that bring an item onto a
 * board through Placements. Each of these goes to CheckCovered, which tests the item against its
 * covers. The same list of placements then shows which seller covers are brought to the board at
 * all. NeedsPointer and PinsFromBelow hold the two questions about reach that these tests share.
 */
namespace Lumvane.Velloran.Tools;

/// <summary>Every cover can be got rid of, and lies only on items that it suits.</summary>
public sealed class CoversRule : IContentRule
{
    /// <summary>
    /// A mask of the ways to remove a cover that need the player to reach it; NeedsPointer and the
    /// destroyType test both use it.
    /// </summary>
    const DestroyType ByPointer =
        DestroyType.ByAdsWatch | DestroyType.ByDealingDamage | DestroyType.ByBoughtGood | DestroyType.ByBoughtGoodHard;

    public void Check(CheckedContent content)
    {
        foreach (var model in content.All<EntityModel>())
        {
            if (model.GetSettings<MergeCoverBaseSettings>() is { } cover)
            {
                // A destroyType outside the mask passes at once. One that touches it must be a
                // value the enum itself declares, so a mix of flags without a name of its own is
                // reported.
                content.Require((cover.destroyType & ByPointer) == 0 || Enum.IsDefined(cover.destroyType), model,
                    "an advert, damage or purchase cover has exactly one destroyType");
                content.Require(cover.allowDrag || !NeedsPointer(model, cover), model, "without allowDrag it cannot be tapped or hit");
                content.Require(cover.destroyType != DestroyType.ByAdsWatch || model.skeletonData != null, model,
                    "an advert cover needs a skeleton for its warning");
            }

            if (model.GetSettings<MergeItemSelfRandomBaseSettings>() is { } parcel)
            {
                // Comparing with true makes a missing loot box fail, since it gives null. An empty
                // one passes, because TrueForAll holds for no entries.
                content.Require(
                    parcel.lootBox?.items.TrueForAll(entry => entry.item.exchange.GetFirstReward is MergeItemQuestElement) == true,
                    model,
                    "it needs a loot box in which every good's first reward is an item");
            }
        }

        // Kept as a list because it is gone through twice, here and for the sellers below.
        var placements = Placements(content).ToList();
        foreach (var (place, item, covers) in placements)
        {
            // Rewards are listed with no covers, so an item of this kind given directly as a
            // reward is reported here.
            content.Require(covers.Count > 0 || item.GetSettings<MergeItemSelfRandomBaseSettings>() == null, place,
                $"{item.Name} must be placed under a cover");
            CheckCovered(content, place, item, covers);
        }

        // A seller's window opens only from the seller on the board, so a seller that nothing brings leaves it unseen.
        var brought = placements.SelectMany(placement => placement.Covers).Concat(content.All<MergeBonusOrderGoalSettings>()
            .Select(goal => goal.mimicModel)).ToHashSet();
        // Only being laid by a placement or named as a bonus goal's mimic counts as brought; a
        // seller that is merely the item of a placement does not.
        foreach (var model in content.All<EntityModel>())
        {
            if (model.GetSettings<MergeCoverBaseSettings>() is { destroyType: DestroyType.ByBoughtGood or DestroyType.ByBoughtGoodHard })
                content.Require(brought.Contains(model), model, "a seller needs a merge bonus or a placement that brings it onto the board");
        }
    }

    /// <summary>
    /// Tests one item against each cover laid on it. An item without base settings is neither
    /// priced nor draggable, so covers that need either are reported.
    /// </summary>
    static void CheckCovered(CheckedContent content, object place, EntityModel item, List<EntityModel> covers)
    {
        var settings = item.GetSettings<MergeItemBaseSettings>();
        bool priced = settings?.buyPrices.GetValueOrDefault(BuyPriceType.Common) is [_, ..];
        // These kinds of settings act when the item is dropped on something, so a cover that lets
        // the item be dragged would not hold back its use.
        bool worksWhenDropped = item.settings.Exists(entry => entry is MergeItemDamageSettings or MergeItemConverterSettings
            or MergeItemDuplicatorSettings or MergeItemBonusResourceSettings or MergeItemSplitSettings or MergeItemDropperBonusSettings
            or MergeItemRegenerationBustSettings);
        foreach (var model in covers)
        {
            if (model.GetSettings<MergeCoverBaseSettings>() is not { } cover)
            {
                content.Report(place, $"{model.Name} is not a cover");
                // The tests below read the cover's settings, which this model does not have.
                continue;
            }

            content.Require(!cover.allowDrag || !worksWhenDropped, place, $"{item.Name} could be used from under {model.Name}");
            content.Require(!NeedsPointer(model, cover) || settings?.allowDrag == true, place,
                $"{model.Name} needs an item with allowDrag");
            // The list includes the cover itself, so one that needs the pointer but forbids
            // dragging is also caught here.
            content.Require(!NeedsPointer(model, cover) || !covers.Exists(other => PinsFromBelow(other, cover)), place,
                $"{model.Name} could never be reached, because a cover under it forbids dragging");
            content.Require(cover.infoType != CoverInfoType.InnerItems || item.GetSettings<MergeItemSpawnerBaseSettings>() != null, place,
                $"{model.Name} lists what is inside, so it must lie on a spawner");
            content.Require(priced || model.GetSettings<MergeCoverBubbleSettings>() == null, place,
                $"{item.Name} needs a Common buy price to be bought out of a bubble");
        }
    }

    /// <summary>
    /// A bubble needs the pointer whatever its destroyType, since it is bought out.
    /// </summary>
    static bool NeedsPointer(EntityModel model, MergeCoverBaseSettings cover) =>
        (cover.destroyType & ByPointer) != 0 || model.GetSettings<MergeCoverBubbleSettings>() != null;

    /// <summary>
    /// An equal order counts as below. For a cover of order 2, a pin of order 1 or 2 blocks it, and
    /// one of order 3 does not.
    /// </summary>
    static bool PinsFromBelow(EntityModel other, MergeCoverBaseSettings cover) =>
        other.GetSettings<MergeCoverBaseSettings>() is { allowDrag: false } pin && pin.order <= cover.order;

    // Every way in which the content brings an item onto a board.
    static IEnumerable<(object Place, EntityModel Item, List<EntityModel> Covers)> Placements(CheckedContent content)
    {
        // A new kind of content that puts items on a board must be added here, or its covers go
        // unchecked and its sellers count as never brought.
        IEnumerable<(object Place, EntityModel? Item, IEnumerable<EntityModel?> Covers)> all =
        [
            .. content.All<PresetCell>().Select(cell => (cell, cell.entity, cell.covers)),
            .. content.All<EntityModelWeighted>()
                .Select(entry => (entry, entry.model, (entry as EntityModelWeightedWithCovers)?.covers ?? [])),
            .. content.All<EntityModelWithCovers>().Select(entry => (entry, entry.model, entry.covers)),
            .. content.All<CoveredEntity>().Select(entry => (entry, entry.item, new[] { entry.cover })),
            .. content.All<MergeItemQuestElement>().Select(reward => (reward, reward.entityModel, Array.Empty<EntityModel>())),
            .. from model in content.All<EntityModel>()
               let bubble = model.GetSettings<MergeItemBubbleSpawnSettings>()
               where bubble != null
               select (model, model, new[] { bubble.bubbleModel }),
        ];
        // Entries without an item are dropped, and OfType removes empty covers, so the checks see
        // no nulls.
        return all.Where(entry => entry.Item is not null)
            .Select(entry => (entry.Place, entry.Item!, entry.Covers.OfType<EntityModel>().ToList()));
    }
}
