/*
 * Keeps the promotion groups as an ordered list and, once Init has run, as a lookup by id, which
 * stays empty until then.
 */
namespace Lumvane.Velloran.Shop;

/// <summary>Every group of promotions.</summary>
public sealed class PromotionsSettings : SingletonSettingsAsset<PromotionsSettings>
{
    public List<PromotionGroupSettings> promotions = [];
    [NonSerialized] public Dictionary<string, PromotionGroupSettings> promotionsByIds = [];

    public static List<string> GetAllPromotionIDs() => Instance.promotions.ConvertAll(group => group.id);

    /// <summary>
    /// Ids must be unique, since ToDictionary throws on a repeated key.
    /// </summary>
    public void Init() => promotionsByIds = promotions.ToDictionary(group => group.id);
}
