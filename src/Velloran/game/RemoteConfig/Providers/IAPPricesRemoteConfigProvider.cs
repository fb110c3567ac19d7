/*
 * Decides for each real-money good whether its alternative price applies. Init declares one JSON
 * text as the default; after a successful fetch RemoteConfigManager passes the current text to
 * PreloadData, provided that the settings entry asks for preloading. PreloadData turns it into a
 * map from good to variant, which UseAlternativePrice then consults. Until that has happened the
 * map is empty and the answer is the normal price.
 */
using System.Text.Json;

namespace Lumvane.Velloran;

/// <summary>Says which real-money goods sell at their alternative price. It knows none without a successful fetch.</summary>
public class IAPPricesRemoteConfigProvider : RemoteConfigProvider
{
    public const string ALTERNATIVE_PRICE = "alternative_price";

    /// <summary>The last part of a good's id, and "a" for its normal price or "b" for the alternative.</summary>
    public const string ALTERNATIVE_PRICE_DEFAULTS = """
        { "IAPs": [{
          "shop_bundle_ads_removal": "a", "shop_bundle_boost_increase_mana_caps": "a", "shop_bundle_boost_extra_exp": "a",
          "shop_bundle_boost_extra_dmg": "a", "shop_bundle_boost_full_kit": "a", "shop_bundle_play_time_weekly_01": "a",
          "shop_bundle_play_time_monthly_01": "a", "shop_bundle_player_progress_rank_01": "a",
          "shop_bundle_player_progress_rank_02": "a", "shop_bundle_player_progress_rank_03": "a", "shop_bundle_gems_pack_00": "a",
          "shop_bundle_gems_pack_01": "a", "shop_bundle_gems_pack_02": "a", "shop_bundle_gems_pack_03": "a",
          "shop_bundle_gems_pack_04": "a", "shop_bundle_gems_pack_05": "a", "shop_bundle_gold_pack_00": "a",
          "shop_bundle_gold_pack_01": "a", "shop_bundle_gold_pack_02": "a", "shop_bundle_gold_pack_03": "a",
          "greedy_mimic_chest": "a", "promotion_main_daily_random_01_bundle_01": "a",
          "promotion_main_daily_random_01_bundle_02": "a", "promotion_main_daily_random_01_bundle_03": "a",
          "promotion_main_daily_random_01_bundle_04": "a", "promotion_main_daily_random_01_bundle_05": "a",
          "promotion_main_daily_random_01_bundle_06": "a", "promotion_main_daily_random_01_bundle_07": "a",
          "promotion_main_daily_random_01_bundle_08": "a", "promotion_main_chapter_06_bundle_01": "a",
          "promotion_main_chapter_07_bundle_01": "a", "promotion_main_chapter_08_bundle_01": "a",
          "promotion_main_chapter_09_bundle_01": "a", "promotion_main_chapter_10_bundle_01": "a",
          "promotion_main_chapter_11_bundle_01": "a", "promotion_main_chapter_11_bundle_02": "a",
          "promotion_main_chapter_12_bundle_01": "a", "promotion_main_chapter_13_bundle_01": "a",
          "promotion_main_chapter_14_bundle_01": "a", "promotion_main_chapter_15_bundle_01": "a",
          "promotion_main_chapter_16_bundle_01": "a"
        }] }
        """;

    /// <summary>
    /// Empty until a text is parsed. It becomes null when the text is the JSON word null or the
    /// first list entry is null, hence the null check in UseAlternativePrice.
    /// </summary>
    private Dictionary<string, string>? _alternativePrices = [];

    public override void Init() => Declare(ALTERNATIVE_PRICE, ALTERNATIVE_PRICE_DEFAULTS);

    public override void PreloadData(IReadOnlyDictionary<string, string> data)
    {
        try
        {
            // The shape is strict: an object of lists of objects whose values are texts. A number
            // as a variant makes the whole parse fail.
            var lists = JsonSerializer.Deserialize<Dictionary<string, List<Dictionary<string, string>>>>(data[ALTERNATIVE_PRICE]);
            // Takes just the first object of the list. A missing "IAPs" or an empty list throws,
            // and the map then keeps its former content.
            _alternativePrices = lists?["IAPs"][0];
        }
        catch (Exception)
        {
            Log.Info("Failed to parse alternative prices!");
        }
    }

    public bool UseAlternativePrice(string id)
    {
        // Looks up what follows the last dot, so "x.y.greedy_mimic_chest" is found as
        // "greedy_mimic_chest"; an id without a dot is used whole. Case matters.
        if (_alternativePrices != null && _alternativePrices.TryGetValue(id.Split('.')[^1], out var variant))
        {
            // Any variant but a lower-case "b" means the normal price.
            return variant == "b";
        }

        Log.Warning($"No price for {id} found in remote config");
        return false;
    }
}

/// <summary>Makes an <see cref="IAPPricesRemoteConfigProvider"/>.</summary>
public class IAPPricesRemoteConfigSettings : RemoteConfigProviderSettings<IAPPricesRemoteConfigProvider>;
