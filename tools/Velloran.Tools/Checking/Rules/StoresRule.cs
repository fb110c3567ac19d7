/*
 * Reports, through content.Require, stores whose slots are not priced in gems and effect settings
 * that lack the holders items and gems need. Both kinds of store pass through one generic check,
 * and the listed prices and the shop good's first requirement face the same gem test.
 */
namespace Lumvane.Velloran.Tools;

/// <summary>The stores can sell their slots, and gems have holders to fly in.</summary>
public sealed class StoresRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        CheckStore<InventorySettings>(content);
        CheckStore<CageSettings>(content);
        foreach (var effects in content.All<FXCollectSettings>())
        {
            content.Require(effects.FXCollectBonusTemplate != null, effects, "items need a holder");
            content.Require(effects.FXCollectResourceTemplate.ContainsKey(GameResourceType.Gems), effects, "gems need a holder");
        }
    }

    static void CheckStore<T>(CheckedContent content) where T : StoreSettings<T>
    {
        foreach (var store in content.All<T>())
        {
            // The count comes first because TrueForAll is true for an empty list, so a store
            // without prices would pass.
            content.Require(store.prices.Count > 0 && store.prices.TrueForAll(IsGems), store, "slots need prices, all in gems");
            content.Require(
                store.bankSupplyCategory is PremiumShopItem good && IsGems(good.exchange.GetFirstRequire),
                store,
                "the slot's good must be a PremiumShopItem that first requires gems");
        }
    }

    /// <summary>
    /// A null price fails the pattern and so counts as not gems.
    /// </summary>
    static bool IsGems(QuestElement? price) => price is ResourceQuestElement { type: GameResourceType.Gems };
}
