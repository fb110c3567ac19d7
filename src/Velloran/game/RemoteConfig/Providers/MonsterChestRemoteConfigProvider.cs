/*
 * Declares the monster chest's consent switch, day limit and merge goal, with the same default
 * values as the currency chest.
 */
namespace Lumvane.Velloran;

/// <summary>The keys of the monster chest that merging earns.</summary>
public class MonsterChestRemoteConfigProvider : MergeBonusRemoteConfigProvider, IAdsConsentConfigurable
{
    public const string RV_CHEST_MONSTER_CONSENT = "rv_chest_monster_consent";
    public const string RV_CHEST_MONSTER_DAILY_LIMIT = "rv_chest_monster_day_limit";
    public const string RV_CHEST_MONSTER_GOAL = "rv_chest_monster_goal";

    public string AdsConsentVariable => RV_CHEST_MONSTER_CONSENT;

    public override void Init()
    {
        // The keys must differ from those of other providers: RemoteConfigManager merges the
        // defaults into one dictionary, which throws on a duplicate.
        Declare(RV_CHEST_MONSTER_CONSENT, false);
        Declare(RV_CHEST_MONSTER_DAILY_LIMIT, 3);
        Declare(RV_CHEST_MONSTER_GOAL, 10000);
    }
}

/// <summary>Makes a <see cref="MonsterChestRemoteConfigProvider"/>.</summary>
public class MonsterChestRemoteConfigSettings : RemoteConfigProviderSettings<MonsterChestRemoteConfigProvider>;
