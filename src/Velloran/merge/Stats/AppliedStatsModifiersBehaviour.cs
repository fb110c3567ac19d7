/*
 * Scales an item's amounts through StatsManager, with the settings' list of stats deciding whether
 * regeneration and fusion are scaled at all; resource kinds that a method does not handle come
 * back unchanged.
 */
namespace Lumvane.Core.Merge;

/// <summary>Applies the stats that its item has opted into.</summary>
public sealed class AppliedStatsModifiersBehaviour(AppliedStatsModifiersSettings settings)
    : MergeItemBehaviour<AppliedStatsModifiersSettings>(settings)
{
    [Inject] private readonly StatsManager _stats = null!;

    /// <summary>Damage is scaled whether or not the stat is listed.</summary>
    public int CalculateDamage(int amount) => _stats.Scale(PlayerStatType.GoatParamsUp, amount);

    public int CalculateManaRegen(GameResourceType kind, int amount) =>
        kind is GameResourceType.ManaBlue or GameResourceType.ManaPurple or GameResourceType.ManaRed
            ? ScaleIfListed(PlayerStatType.BastetManaRegeneration, amount)
            : amount;

    /// <summary>
    /// Experience and red mana look for different stats, so an item that lists only
    /// DevilBloodFusion scales a red mana fusion and leaves an experience fusion as it was.
    /// </summary>
    public int CalculateFusion(GameResourceType kind, int amount) => kind switch
    {
        GameResourceType.Experience => ScaleIfListed(PlayerStatType.GoatParamsUp, amount),
        GameResourceType.ManaRed => ScaleIfListed(PlayerStatType.DevilBloodFusion, amount),
        _ => amount,
    };

    private int ScaleIfListed(PlayerStatType stat, int amount) =>
        settings.appliedStats.Contains(stat) ? _stats.Scale(stat, amount) : amount;
}
