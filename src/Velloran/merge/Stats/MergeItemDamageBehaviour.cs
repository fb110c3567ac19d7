/*
 * Turns the settings and the target's strength into whole damage points, and consults the stats
 * only when the damage is not a percentage.
 */
namespace Lumvane.Core.Merge;

/// <summary>Works out a weapon's damage. The cover asks after it has destroyed the weapon.</summary>
public sealed class MergeItemDamageBehaviour(MergeItemDamageSettings settings) : MergeItemBehaviour<MergeItemDamageSettings>(settings)
{
    [Inject] private readonly StatsManager _stats = null!;

    public AppliedStatsModifiersBehaviour? StatsModifiersBehaviour => entity.GetBehaviour<AppliedStatsModifiersBehaviour>();

    public int Damage(int targetHp)
    {
        if (settings.damageType == ModifierType.PercentMult)
        {
            // Whole-number division drops the fraction: 25 percent of 50 is 1250 / 100 = 12.
            return settings.damage * targetHp / 100;
        }

        var damage = _stats.Scale(PlayerStatType.Damage, settings.damage);
        return StatsModifiersBehaviour?.CalculateDamage(damage) ?? damage;
    }
}
