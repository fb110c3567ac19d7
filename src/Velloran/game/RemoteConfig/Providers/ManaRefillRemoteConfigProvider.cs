/*
 * Declares the limits, amounts, prices and switches of mana refills. Most defaults are plain
 * numbers or bools, but the gem price is a JSON table kept as text, so its reader has to fetch the
 * text and parse it.
 */
namespace Lumvane.Velloran;

/// <summary>The keys of mana refills for gems and for adverts.</summary>
public class ManaRefillRemoteConfigProvider : RemoteConfigProvider
{
    public const string MANA_REFILL_DAY_LIMIT = "mana_refill_day_limit";
    public const string MANA_REFILL_SEPARATE = "mana_refill_separate";
    public const string MANA_REFILL_TYPE = "mana_refill_type";
    public const string MANA_REFILL_RV_AMOUNT = "mana_refill_rv_amount";
    public const string MANA_REFILL_GEM_AMOUNT = "mana_refill_gem_amount";
    public const string MANA_REFILL_GEM_PRICE = "mana_refill_gem_price";
    public const string MANA_REFILL_NEED_CONFIRM_WINDOW = "mana_refill_need_confirm_window";
    public const string MANA_REFILL_FREE_REFILL_ENABLED = "mana_refill_free_refill_enabled";

    /// <summary>The gem price by the number of the refill.</summary>
    public const string GEM_PRICE_DEFAULTS = """{"1": 5, "2": 10, "3": 15, "4": 20, "5": 25, "6": 30, "7": 35, "8": 40, "9": 50}""";

    public override void Init()
    {
        Declare(MANA_REFILL_DAY_LIMIT, 4);
        // An int, so GetIntValue suits it; the fallback of GetBoolValue would give false for any
        // int.
        Declare(MANA_REFILL_SEPARATE, 0);
        Declare(MANA_REFILL_TYPE, 0);
        Declare(MANA_REFILL_RV_AMOUNT, 1);
        Declare(MANA_REFILL_GEM_AMOUNT, 1);
        // The table climbs by 5 from 5 for refill 1 to 40 for refill 8, then jumps to 50 for
        // refill 9, its last entry.
        Declare(MANA_REFILL_GEM_PRICE, GEM_PRICE_DEFAULTS);
        Declare(MANA_REFILL_NEED_CONFIRM_WINDOW, true);
        Declare(MANA_REFILL_FREE_REFILL_ENABLED, false);
    }
}

/// <summary>Makes a <see cref="ManaRefillRemoteConfigProvider"/>.</summary>
public class ManaRefillRemoteConfigSettings : RemoteConfigProviderSettings<ManaRefillRemoteConfigProvider>;
