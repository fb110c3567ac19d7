/*
 * Checks the shop from the outside in: the pages as a whole, then every group, loot box and good.
 * CheckPages holds the rules that span groups, such as ids without duplicates and substitutes that
 * exist, while the other helpers look at one asset at a time. Groups, boxes and goods are taken
 * from the whole content, so one that no page lists is checked as well. Breaches are reported
 * against the asset concerned, and a failed check does not stop those after it.
 */
namespace Lumvane.Velloran.Tools;

/// <summary>Every good of the shop can be shown, sold and counted, and every loot box can draw.</summary>
public sealed class ShopRule : IContentRule
{
    const int SecondsInDay = 24 * 60 * 60;

    public void Check(CheckedContent content)
    {
        foreach (var settings in content.All<PremiumShopSettings>())
            CheckPages(content, settings);

        foreach (var group in content.All<PremiumShopGroup>())
            CheckGroup(content, group);

        foreach (var box in content.All<LootBox>())
            CheckLootBox(content, box);

        foreach (var good in content.All<PremiumShopItem>())
            CheckGood(content, good);
    }

    static void CheckPages(CheckedContent content, PremiumShopSettings settings)
    {
        var groups = settings.Pages.SelectMany(page => page.groups).ToList();
        // One group must meet all three conditions together; a group of the right name without a
        // running refresh does not count.
        content.Require(
            groups.Exists(group => group is { Name: PremiumShopManager.DailyGiftGroupName, haveRefresh: true, refreshTimer: > 0 }),
            settings,
            "the daily gift's group must exist and refresh");
        content.Require(
            settings.Pages.Exists(page =>
                page.pageCategory == PageCategory.Boosters && page.groups.Exists(group => group.Name == "InventoryGroup")),
            settings,
            "the boosters' page needs the InventoryGroup");
        content.Require(settings.unlockSettings.unlockType != UnlockType.ChapterPassed, settings, "a ChapterPassed rule never locks");

        // Goods in loot box and skin groups are left out, both from the search for duplicates and
        // from the ids that substitutes may name. Union keeps a good that is in both lists of its
        // group from counting twice, but the same good in two groups is reported.
        var ids = groups.Where(group => group.groupCategory is not (GroupCategory.LootBox or GroupCategory.Skins))
            .SelectMany(group => group.items.Union(group.OwnGoods))
            .Select(good => good.itemId)
            .ToList();
        foreach (var twice in ids.CountBy(id => id).Where(entry => entry.Value > 1))
            content.Require(false, settings, $"two goods have the id {twice.Key}");

        foreach (var booster in groups.SelectMany(group => group.boosters))
        {
            // A booster without a list of substitutes gets an empty one and passes.
            var substitutes = booster.substitutes?.SelectMany(substitute => substitute.itemIds) ?? [];
            content.Require(substitutes.All(ids.Contains), booster, "every substitute must be a good of the shop");
        }
    }

    static void CheckGroup(CheckedContent content, PremiumShopGroup group)
    {
        content.Require(group.unlockSettings.unlockType != UnlockType.ChapterPassed, group, "a ChapterPassed rule never locks");
        content.Require(
            group.groupCategory != GroupCategory.Gold || group is { items.Count: > 0, golds.Count: > 1 },
            group,
            "a gold group needs items to show and two golds to size them by");
        // The limit is 86400 seconds, a full day, and a timer of exactly that length still passes.
        // Groups without loot boxes are not limited.
        content.Require(group.lootBoxes.Count == 0 || group.refreshTimer <= SecondsInDay, group, "the countdown shows no days");
        content.Require(
            group.groupCategory is GroupCategory.Item or GroupCategory.Boosters or GroupCategory.Skins
                || !group.items.Concat(group.OwnGoods).Any(good => good.removeAds),
            group,
            "adverts are removed only by a good of an item or booster group");

        // Among the rewards one resource is enough here, whereas the variants below may hold
        // nothing else.
        foreach (var good in group.boosters.Select(booster => booster.item))
            content.Require(good.placementId != "" && good.exchange.rewards.Exists(IsResource), good, "needs a placement and a resource");

        // Only the first reward is looked at: it must be a board item marked to be placed on the
        // field.
        foreach (var good in group.containers.Select(container => container.item))
            content.Require(good.exchange.GetFirstReward is MergeItemQuestElement { PlaceToField: true }, good, "must go on the board");

        // A variant is tied to its good by id, so the id must belong to this group's own items. An
        // empty list of rewards fails the pattern, since TrueForAll alone would let it pass.
        foreach (var (id, variant) in group.altItems)
        {
            content.Require(group.items.Exists(good => good.itemId == id), group, $"{id} has a variant but is no good of the group");
            content.Require(variant.exchange.rewards is [_, ..] all && all.TrueForAll(IsResource), variant, "a video pays only resources");
        }

        foreach (var skin in group.skins)
        {
            content.Require(
                content.All<SkinsSettings>().Any(all => all.skins[skin.type].Exists(entry => entry.id == skin.skinId)),
                skin,
                $"{skin.skinId} is no skin of its kind");
        }
    }

    static void CheckLootBox(CheckedContent content, LootBox box)
    {
        // A first reward of any other kind becomes null. The next check reports it, and the one
        // after steps over it with null-conditional reads.
        var prizes = box.items.ConvertAll(entry => (entry.item.exchange.GetFirstReward as MergeItemQuestElement)?.entityModel);
        content.Require(prizes.TrueForAll(prize => prize is not null), box, "the first reward of every good must be a board item");
        // What counts as open depends on the box: with useOnlyUnlocked it is a board item of level
        // 1, otherwise a good without an unlock rule.
        content.Require(
            box.useOnlyUnlocked
                ? prizes.Exists(prize => prize?.GetSettings<MergeItemBaseSettings>()?.itemLevel == 1)
                : box.items.Exists(entry => entry.item.unlockSettings.unlockType == UnlockType.None),
            box,
            "one good must always be open");
        content.Require(box.items.DistinctBy(entry => entry.item.itemId).Count() == box.items.Count, box, "its goods need distinct ids");

        // Follows the alternatives until they end or a box comes up again. A to B to nothing
        // leaves null and passes; A to B to A stops at A and is reported, as is a box that merely
        // leads into a circle further on.
        HashSet<LootBox> seen = [];
        var link = box;
        while (link is not null && seen.Add(link))
            link = link.alternativeLootbox;

        content.Require(link is null, box, "its alternatives run in a circle");
    }

    static void CheckGood(CheckedContent content, PremiumShopItem good)
    {
        // One table with an amount above 0 is enough; the good need not be priced in all of them.
        var isPriced = content.All<PriceSettings>().Any(prices => prices.GetAmount(good.placementId) > 0);
        content.Require(
            good.placementId == "" || (good.priceCategory == PriceCategory.RealMoney && isPriced),
            good,
            "a good with a placement must cost real money and be in the table of prices");
        // Requiring a placement here also brings in the check above, which ties a placement to
        // real money and a listed price.
        content.Require(
            !good.removeAds || good is { oneTimeBuy: true, placementId: not "", exchange.rewards.Count: > 0 },
            good,
            "the removal of adverts is sold once, for real money, with a reward");
    }

    static bool IsResource(QuestElement element) => element is ResourceQuestElement;
}
