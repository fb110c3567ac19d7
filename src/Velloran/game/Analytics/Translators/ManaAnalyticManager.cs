/*
 * Brings several mana events down to two reports. A shortage goes straight out with the chapter
 * index, while refills meet in Report: exchanges are split into their rewards, burned items are
 * tested for a mana currency, and the offline refill is bound to Report itself because its
 * arguments already fit.
 */
namespace Lumvane.Velloran;

/// <summary>Reports when mana runs out, and every refill with its source.</summary>
public sealed class ManaAnalyticManager : AnalyticTranslator
{
    readonly QuestManager _quests;

    public ManaAnalyticManager(
        QuestManager quests,
        ManaRefillManager refill,
        OfflineManaManager offline,
        CauldronManager cauldron)
    {
        _quests = quests;
        // The event is static and outlives this object, so without the second delegate the spawner
        // class would keep this handler alive.
        Listen(
            () => MergeItemSpawnerBaseBehaviour.OnResourceLack += OnResourceLack,
            () => MergeItemSpawnerBaseBehaviour.OnResourceLack -= OnResourceLack);
        Listen(() => refill.OnManaRefillSuccess += OnRefill, () => refill.OnManaRefillSuccess -= OnRefill);
        Listen(() => refill.OnAdsManaRefillSuccess += OnRefill, () => refill.OnAdsManaRefillSuccess -= OnRefill);
        Listen(() => offline.OnAdsManaRefillSuccess += OnRefill, () => offline.OnAdsManaRefillSuccess -= OnRefill);
        Listen(() => offline.OnManaOfflineRefill += Report, () => offline.OnManaOfflineRefill -= Report);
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
        // One report goes out per resource reward: an exchange that gives 50 of one and 20 of
        // another sends two with the same source, and other kinds of reward send none.
        foreach (var reward in exchange.rewards.OfType<ResourceQuestElement>())
            Report(reward.type, reward.amount, source);
    }

    void OnItemBurned(EntityInstance item, bool craving)
    {
        var burned = item.AsItem();
        // An item whose fusion currency is not one of the three mana types is burned without a
        // report.
        if (IsMana(burned.settings.currencyFusion))
            Report(burned.settings.currencyFusion, burned.BonusFusion, "Potion");
    }

    void Report(GameResourceType mana, int amount, string source) =>
        Send("Mana_Refill", ("Type", mana.ToString()), ("Source", source), ("Amount", amount));
}
