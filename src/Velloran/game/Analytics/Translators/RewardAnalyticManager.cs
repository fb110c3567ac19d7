/*
 * Gathers level-ups, claims, finished orders and daily boxes into one Reward event. Each handler
 * chooses a source name and the ID that best tells the reward, and Report does the sending.
 */
namespace Lumvane.Velloran;

/// <summary>Reports rewards by their source. A chapter's claim raises both quest events, and so is reported twice.</summary>
public sealed class RewardAnalyticManager : AnalyticTranslator
{
    readonly ExperienceResource _experience;

    public RewardAnalyticManager(
        GameResourcesManager wallet,
        CravingManager cravings,
        QuestManager quests,
        CollectionManager collection,
        MergeBonusesManager bonuses,
        PremiumShopManager shop)
    {
        _experience = wallet.Experience;
        Listen(() => _experience.OnLevelUp += OnLevelUp, () => _experience.OnLevelUp -= OnLevelUp);
        Listen(() => cravings.OnOrderComplete += OnCravingComplete, () => cravings.OnOrderComplete -= OnCravingComplete);
        Listen(() => quests.OnQuestClaimed += OnQuestClaimed, () => quests.OnQuestClaimed -= OnQuestClaimed);
        Listen(() => quests.OnMainQuestClaimed += OnMainQuestClaimed, () => quests.OnMainQuestClaimed -= OnMainQuestClaimed);
        Listen(() => collection.OnItemClaimed += OnItemClaimed, () => collection.OnItemClaimed -= OnItemClaimed);
        Listen(() => shop.OnBuyLootbox += OnBuyLootbox, () => shop.OnBuyLootbox -= OnBuyLootbox);
        Listen(() => bonuses.OnOrderComplete += OnBonusComplete, () => bonuses.OnOrderComplete -= OnBonusComplete);
    }

    /// <summary>
    /// The reward is looked up by the level held when the event arrives. The null arm leads to a
    /// report without an ID, a board of 7 by 9 gives UpgradeBoardSize_7_9, and a type with no arm
    /// of its own falls through to its enum name.
    /// </summary>
    void OnLevelUp() => Report("LevelUp", LevelRewardSettings.Instance.RewardOf(_experience.level) switch
    {
        null => null,
        { type: LevelRewardType.Item } reward => reward.item?.ID,
        { type: LevelRewardType.Currency } reward => reward.resource.ToString(),
        { type: LevelRewardType.UpgradeBoardSize } reward => $"UpgradeBoardSize_{reward.boardWidth}_{reward.boardHeight}",
        { type: LevelRewardType.UnlockOrdersSlot } reward => $"UnlockOrdersSlot_{reward.slotIndex}",
        var reward => reward.type.ToString(),
    });

    void OnCravingComplete(CravingOrderSlot slot) => Report("Orders", "Experience");

    void OnQuestClaimed(string id) => Report("Quests", id);

    /// <summary>
    /// The chapter's ID is dropped, so this report has the same shape as that of a single quest.
    /// </summary>
    void OnMainQuestClaimed(string chapterId, string rewardId) => Report("Quests", rewardId);

    /// <summary>
    /// Only the reward's type is sent as the ID; the tab, the item and the amount are left out.
    /// </summary>
    void OnItemClaimed(string tab, string itemId, string rewardType, int amount) => Report("Collection", rewardType);

    void OnBuyLootbox(LootBox lootBox)
    {
        // The match is case-sensitive, and other boxes send nothing. With no current item, a first
        // reward that is not a merge item, or no model, the chain ends in null and the report
        // carries the source alone.
        if (lootBox.id.Contains("daily"))
            Report("DailyGift", (lootBox.currentItem?.exchange.GetFirstReward as MergeItemQuestElement)?.entityModel?.ID);
    }

    void OnBonusComplete(MergeBonusSlotState state) => Report("MergerBonuses", state.config.goal.mimicModel?.ID);

    void Report(string source, string? id)
    {
        // A missing ID is left out of the event instead of being sent blank.
        if (string.IsNullOrEmpty(id))
            Send("Reward", ("Source", source));
        else
            Send("Reward", ("Source", source), ("ID", id));
    }
}
