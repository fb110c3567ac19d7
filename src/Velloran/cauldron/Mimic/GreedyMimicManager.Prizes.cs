namespace Lumvane.Velloran.Brewing;

// Selling a spin, drawing its prize and handing it over.
public sealed partial class GreedyMimicManager
{
    /// <summary>What the id of the spin's good contains.</summary>
    public const string GoodId = "greedy_mimic_chest";

    const string RewardReason = "GreedyReward";

    List<WeightedPrizeItem> avaiblePrizes = [];
    List<string>? alreadyTaken;
    float totalWeight;
    bool isPending;

    /// <summary>A spin was bought, or is resumed after a restart, and is to stop on this prize.</summary>
    public event Action<WeightedPrizeItem?>? OnGreedyBoughtSuccess;

    /// <summary>A spin is paid for and its prize not yet given.</summary>
    public bool IsPending => isPending;

    public PremiumShopGroup GetGroup() => _settings.group;

    public List<PrizeViewTemplateConfig> GetPrizeViewTemplateConfig() => _settings.greedyMimicPrizesGroup.templatesConfig;

    public List<WeightedPrizeItem> GetAvaiblePrizes()
    {
        RefreshAvaibleItems();
        return avaiblePrizes;
    }

    public float GetPercent(WeightedPrizeItem prize) => prize.Weight / totalWeight * 100;

    public WeightedPrizeItem? GetRandomPrizes() => avaiblePrizes.Find(prize => prize.IsFirstReward) ?? avaiblePrizes.SelectRandomWeighted();

    public string GetHardPrice() => PriceSettings.Instance.GetDisplayPrice(_settings.group.items[0].placementId);

    /// <summary>Sells a spin, unless one is still owed or there is nothing to win.</summary>
    public void Buy()
    {
        if (!isPending && GetAvaiblePrizes().Count > 0)
            _shop.OnBuy(_settings.group.items[0]);
    }

    public void OnRollFinished(WeightedPrizeItem prize)
    {
        _uiManager.Hide(MimicWindowType.GreedyMimicWindow);
        if (prize.IsSkin)
            GiveSkin(prize);
        else
            GiveItem(prize);

        isPending = false;
        if (prize.IsSingle)
        {
            alreadyTaken!.Add(prize.singleId);
            RefreshAvaibleItems();
        }

        // Without a countdown, as after a restart in mid-spin, Save writes nothing.
        if (timer != null)
            Dirty = true;
        else
            SavePrizes();
    }

    // A skin that is won brings its bonus, and never costs its shop price.
    void GiveSkin(WeightedPrizeItem prize)
    {
        if (SkinsSettings.GetSkinById(prize.skinType, prize.skinId)?.exchange is { } exchange)
            _exchangeManager.TryGiveResources(exchange.rewards, RewardReason);
        SkinManager skins = prize.skinType == SkinItemType.Bastet ? _bastetSkins : _cauldronSkins;
        skins.OnBuy(prize.skinId);
    }

    void GiveItem(WeightedPrizeItem prize)
    {
        _uiManager.Show(ShopWindowType.PremiumPurchased, new PremiumShopItem { itemId = "prize.id", exchange = prize._exchange });
        var item = (MergeItemQuestElement)prize._exchange.rewards[0];
        if (item.PlaceToField && _itemsManager.TrySpawnItemToRandomCell(item.entityModel, RewardReason))
            return;
        for (int i = 0; i < (item.PlaceToField ? 1 : item.amount); i++)
            _rewardsQueue.AddItem(item.entityModel);
    }

    void OnBuyItem(PremiumShopItem good, Quest exchange)
    {
        if (!good.itemId.Contains(GoodId, StringComparison.Ordinal))
            return;
        isPending = true;
        _itemsManager.DestroyCover(currentGreedyMimic, SpunReason);
        Dirty = true;
        OnGreedyBoughtSuccess?.Invoke(GetRandomPrizes());
    }

    void OnChapterUpdate(string chapterId, QuestStateTX state) => RefreshAvaibleItems();

    void RefreshAvaibleItems()
    {
        if (alreadyTaken == null)
            return;
        avaiblePrizes = _settings.greedyMimicPrizesGroup.items
            .FindAll(prize => !alreadyTaken.Contains(prize.singleId) && _unlockManager.IsUnlocked(prize._unlockSettings));
        totalWeight = avaiblePrizes.FullWeight();
    }

    // The record's list of prizes taken is the live one.
    void SavePrizes()
    {
        _saveData.isPending = isPending;
        _saveManager.Set(_saveData);
    }
}
