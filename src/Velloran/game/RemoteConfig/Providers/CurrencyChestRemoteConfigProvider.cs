/*
 * Declares the currency chest's consent switch, day limit and merge goal, while the slot and the
 * chest it tunes come from the settings entry through the base class.
 */
namespace Lumvane.Velloran;

/// <summary>The keys of the currency chest that merging earns.</summary>
public class CurrencyChestRemoteConfigProvider : MergeBonusRemoteConfigProvider, IAdsConsentConfigurable
{
    public const string RV_CHEST_CURRENCY_CONSENT = "rv_chest_currency_consent";
    public const string RV_CHEST_CURRENCY_DAILY_LIMIT = "rv_chest_currency_day_limit";
    public const string RV_CHEST_CURRENCY_GOAL = "rv_chest_currency_goal";

    /// <summary>
    /// Hands out the key, not its value, so the caller still has to read the switch through
    /// RemoteConfigManager.
    /// </summary>
    public string AdsConsentVariable => RV_CHEST_CURRENCY_CONSENT;

    public override void Init()
    {
        Declare(RV_CHEST_CURRENCY_CONSENT, false);
        Declare(RV_CHEST_CURRENCY_DAILY_LIMIT, 3);
        Declare(RV_CHEST_CURRENCY_GOAL, 10000);
    }
}

/// <summary>Makes a <see cref="CurrencyChestRemoteConfigProvider"/>.</summary>
public class CurrencyChestRemoteConfigSettings : RemoteConfigProviderSettings<CurrencyChestRemoteConfigProvider>;
