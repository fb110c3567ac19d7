namespace Lumvane.Velloran;

/// <summary>Reports when mana runs out, and every refill with its source.</summary>
public sealed class ManaAnalyticManager : AnalyticTranslator
{
    readonly QuestManager _quests;

    public ManaAnalyticManager(
        QuestManager quests,
        // PENDING(ManaRefillManager): ManaRefillManager refill,
        // PENDING(OfflineManaManager): OfflineManaManager offline,
        CauldronManager cauldron)
    {
        _quests = quests;
        Listen(
            () => MergeItemSpawnerBaseBehaviour.OnResourceLack += OnResourceLack,
            () => MergeItemSpawnerBaseBehaviour.OnResourceLack -= OnResourceLack);
        // PENDING(ManaRefillManager): Listen(() => refill.OnManaRefillSuccess += OnRefill, () => refill.OnManaRefillSuccess -= OnRefill);
        // PENDING(ManaRefillManager): Listen(() => refill.OnAdsManaRefillSuccess += OnRefill, () => refill.OnAdsManaRefillSuccess -= OnRefill);
        // PENDING(OfflineManaManager): Listen(() => offline.OnAdsManaRefillSuccess += OnRefill, () => offline.OnAdsManaRefillSuccess -= OnRefill);
        // PENDING(OfflineManaManager): Listen(() => offline.OnManaOfflineRefill += Report, () => offline.OnManaOfflineRefill -= Report);
        Listen(() => cauldron.OnItemBurned += OnItemBurned, () => cauldron.OnItemBurned -= OnItemBurned);
    }

    static bool IsMana(GameResourceType type) =>
        type is GameResourceType.ManaBlue or GameResourceType.ManaPurple or GameResourceType.ManaRed;

    void OnResourceLack(EntityInstance item, GameResourceType resource)
    {
        if (IsMana(resource))
            Send("Mana_Is_Over", ("Type", resource.ToString()), ("Chapter", _quests.CurrentMainQuestIndex));
    }

    void OnRefill(Quest exchange, string source)
    {
        foreach (var reward in exchange.rewards.OfType<ResourceQuestElement>())
            Report(reward.type, reward.amount, source);
    }

    void OnItemBurned(EntityInstance item, bool craving)
    {
        var burned = item.AsItem();
        if (IsMana(burned.settings.currencyFusion))
            Report(burned.settings.currencyFusion, burned.BonusFusion, "Potion");
    }

    void Report(GameResourceType mana, int amount, string source) =>
        Send("Mana_Refill", ("Type", mana.ToString()), ("Source", source), ("Amount", amount));
}
