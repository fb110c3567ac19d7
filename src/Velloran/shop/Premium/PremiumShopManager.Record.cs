/*
 * Moves the shop's state between the live catalogue and the stored record. Load needs the pages
 * that the constructor fills: it reads a stored record onto the goods, boxes and timers, or, when
 * there is none, draws each loot box and fills a first record. Save copies the live state back
 * through Write. CountersOf picks the maps for both directions, so reading matches writing; gold
 * goods have no case there, and their counts are not kept.
 */
namespace Lumvane.Velloran.Shop;

// The counters and draws live on the goods and boxes; the record is their copy.
public sealed partial class PremiumShopManager
{
    private PremiumShopSave premiumShopSave = null!;
    /// <summary>
    /// Turns true with the first completed real-money purchase; until then such a purchase also
    /// brings up the thanks window.
    /// </summary>
    private bool _isFirstOpenDone;

    public bool Dirty { get; set; }

    public bool SaveAllowed => true;

    public bool CloudSaveNeeded => true;

    public void Load()
    {
        var exists = _saveManager.Contains<PremiumShopSave>();
        premiumShopSave = _saveManager.Get<PremiumShopSave>();
        _isFirstOpenDone = premiumShopSave.firstOopenDone;
        if (exists)
        {
            LoadBankData(premiumShopSave);
        }
        else
        {
            foreach (var group in Groups.Where(group => group.groupCategory == GroupCategory.LootBox))
            {
                group.lootBoxes.ForEach(Reroll);
            }

            SaveBankData(premiumShopSave);
            Dirty = true;
        }

        RegisterAnnouncements();
    }

    public void Save()
    {
        SaveBankData(premiumShopSave);
        _saveManager.Set(premiumShopSave);
    }

    /// <summary>Pairs the group's counted goods with the maps of its save that hold them.</summary>
    private static IEnumerable<(IEnumerable<PremiumShopItem> Goods, Dictionary<string, PremiumShopItemSave> Counts)> CountersOf(
        PremiumShopGroup group, PremiumShopGroupSave save) => group.groupCategory switch
        {
            GroupCategory.Item => [(group.OwnGoods, save.items)],
            GroupCategory.Skins => [(group.OwnGoods, save.skins)],
            GroupCategory.Boosters => [(group.OwnGoods, save.boosters)],
            GroupCategory.Containers => [(group.OwnGoods, save.containers)],
            GroupCategory.Offers => group.offers.Select(carousel =>
                (carousel.items.AsEnumerable(), save.offers[carousel.id] = save.offers.GetValueOrDefault(carousel.id) ?? [])),
            _ => [],
        };

    private static IEnumerable<LootBox> BoxesOf(PremiumShopGroup group) =>
        group.groupCategory == GroupCategory.LootBox ? group.lootBoxes : [];

    private static PremiumShopGroupSave Write(PremiumShopGroup group)
    {
        var save = new PremiumShopGroupSave { timer = group.timer?.Save() };
        // Enumerating CountersOf also puts an empty map into the save for each carousel that lacks
        // one, so the offers' counts land in the save itself.
        foreach (var (goods, counts) in CountersOf(group, save))
        {
            foreach (var good in goods)
            {
                // Keyed by id, so goods that share one within a map share a count: with steps 2
                // and 5 the later 5 is written, and both load as 5.
                counts[good.itemId] = new PremiumShopItemSave { count = good.step };
            }
        }

        foreach (var box in BoxesOf(group))
        {
            if (box.currentItem is { } good)
            {
                // The key is the slot, and lootboxId is the box drawn from. If slot A has passed
                // its limit and drew from its alternative B, the entry under A names B.
                save.lootBoxes[box.id] = new() { itemId = good.itemId, lootboxId = (box.currentLootBox ?? box).id, count = good.step };
            }
        }

        return save;
    }

    /// <summary>
    /// Follows the chain of alternatives from the slot to the box named in the save, then finds the
    /// good there by id. If either is gone from the content, it returns false with the slot
    /// unchanged, and Read draws a new good.
    /// </summary>
    private static bool TryRestore(LootBox box, PremiumShopLootBoxSave save)
    {
        var source = box;
        while (source is not null && source.id != save.lootboxId)
        {
            source = source.alternativeLootbox;
        }

        if (source?.items.Find(entry => entry.item.itemId == save.itemId) is not { } drawn)
        {
            return false;
        }

        (box.currentItem, box.currentLootBox) = (drawn.item, source);
        drawn.item.step = save.count;
        return true;
    }

    private void SaveBankData(PremiumShopSave record)
    {
        record.firstOopenDone = _isFirstOpenDone;
        foreach (var (category, groups) in pages)
        {
            record.pages[category] = groups.ToDictionary(entry => entry.Key, entry => Write(entry.Value));
        }
    }

    private void LoadBankData(PremiumShopSave record)
    {
        foreach (var (category, page) in _settings.PagesByName)
        {
            foreach (var (name, group) in page.GroupsByName)
            {
                // A page or group that the record lacks gets an empty save, so its counters become
                // 0 and its boxes are drawn afresh.
                Read(group, record.pages.GetValueOrDefault(category)?.GetValueOrDefault(name) ?? new PremiumShopGroupSave());
            }
        }
    }

    private void Read(PremiumShopGroup group, PremiumShopGroupSave save)
    {
        if (save.timer is { } timer)
        {
            group.timer?.Load(timer);
        }

        foreach (var (goods, counts) in CountersOf(group, save))
        {
            foreach (var good in goods)
            {
                good.step = counts.GetValueOrDefault(good.itemId)?.count ?? 0;
            }
        }

        foreach (var box in BoxesOf(group))
        {
            if (save.lootBoxes.GetValueOrDefault(box.id) is not { } draw || !TryRestore(box, draw))
            {
                Reroll(box);
            }
        }
    }

    private void Reroll(LootBox box)
    {
        box.RefreshItem();
        Follow(box.currentItem);
        Dirty = true;
    }
}
