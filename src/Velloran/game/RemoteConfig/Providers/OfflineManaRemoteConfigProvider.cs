/*
 * Declares the switch, day limits, interval and multiplier of the advert bonus on offline mana;
 * the bonus is off by default.
 */
namespace Lumvane.Velloran;

/// <summary>The keys of the advert bonus on mana gathered while the player was away.</summary>
public class OfflineManaRemoteConfigProvider : RemoteConfigProvider
{
    public const string DAY_CAPPING = "offline_mana_day_capping";
    public const string DAY_CAPPING_NO_ADS = "offline_mana_day_capping_no_ads";
    public const string ENABLED = "offline_mana_enabled";
    public const string MIN_INTERVAL = "offline_mana_min_interval";
    public const string MULTIPLIER = "offline_mana_multiplier";
    public const string SEPARATE = "offline_mana_separate";

    public override void Init()
    {
        Declare(DAY_CAPPING, 3);
        Declare(DAY_CAPPING_NO_ADS, 3);
        Declare(ENABLED, false);
        Declare(MIN_INTERVAL, 3600);
        Declare(MULTIPLIER, 2);
        // A bool here, while the similarly named mana refill key defaults to an int, so the two
        // need different getters for their defaults to come through.
        Declare(SEPARATE, false);
    }
}

/// <summary>Makes an <see cref="OfflineManaRemoteConfigProvider"/>.</summary>
public class OfflineManaRemoteConfigSettings : RemoteConfigProviderSettings<OfflineManaRemoteConfigProvider>;
