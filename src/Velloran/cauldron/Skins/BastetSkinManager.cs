/*
 * Lets exchanges hand out cat skins, on top of what SkinManager does for buying and equipping. The
 * checks and the take methods accept everything and change nothing; only GiveResource has an
 * effect, and GiveResources runs it for each element.
 */
namespace Lumvane.Velloran.Brewing;

/// <summary>The skins of the cat, which an exchange can also give as a reward.</summary>
public sealed class BastetSkinManager(
    SaveManager saveManager, UnlockManager unlockManager, StatsManager statsManager, UIManager uiManager, PremiumShopManager shop)
    : SkinManager(SkinItemType.Bastet, saveManager, uiManager, shop), IQuestResourcesHandler
{
    public bool IsFeatureUnlocked => unlockManager.IsUnlocked(Rule);

    public Type ElementType => typeof(SkinQuestElement);

    public bool CanTakeResource(QuestElement element) => true;

    public bool CanGiveResource(QuestElement element) => true;

    public bool CanTakeResources(IReadOnlyList<QuestElement> elements) => true;

    public bool CanGiveResources(IReadOnlyList<QuestElement> elements) => true;

    public bool TakeResource(QuestElement element, string reason) => true;

    public bool TakeResources(IReadOnlyList<QuestElement> elements, string reason) => true;

    public bool GiveResource(QuestElement element, string reason, string sourceId)
    {
        // The cast throws for an element of another kind, so callers must go by ElementType.
        string id = ((SkinQuestElement)element).id;
        if (FindSlot(id) is not { } slot)
        {
            Log.Error($"The reward '{id}' is not a skin of the cat");
        }
        else if (slot.State == SkinState.Locked)
        {
            // Reached only for a locked skin, so a repeated reward for an owned one adds no second
            // set of modifiers. A skin without an exchange brings no bonuses.
            foreach (var bonus in slot.Settings.exchange?.rewards.Cast<StatQuestElement>() ?? [])
                statsManager.AddStatModifier(bonus.type, bonus.modifier!);

            OnBuy(id);
        }

        return true;
    }

    /// <summary>
    /// All would stop at the first false, but GiveResource returns true or throws, so one skipped
    /// skin does not hold back the rest.
    /// </summary>
    public bool GiveResources(IReadOnlyList<QuestElement> elements, string reason, string sourceId) =>
        elements.All(element => GiveResource(element, reason, sourceId));

    protected override SkinSaveData ReadRecord(SaveManager saveManager) => saveManager.Get<BastetSkinSaveData>();
}
