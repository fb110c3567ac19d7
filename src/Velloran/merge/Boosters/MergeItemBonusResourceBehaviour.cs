/*
 * Pays out the fusion currency of the unit beneath, multiplied by the settings' increment, then
 * destroys both the unit and the dropped booster. Any other target makes the drop return false
 * with nothing changed.
 */
namespace Lumvane.Core.Merge;

/// <summary>Grinds the unit that it is dropped onto.</summary>
public sealed class MergeItemBonusResourceBehaviour(MergeItemBonusResourceSettings settings)
    : StatelessItemBehaviour<MergeItemBonusResourceSettings, MergeItemBonusResourceSave>(settings), IMergeItemDropSelfHandler
{
    private const string Reason = "MeatGrinder";

    [Inject] private readonly GameResourcesManager _wallet = null!;
    [Inject] private readonly StatsManager _stats = null!;

    public bool ExecuteDropSelf(EntityInstance bottomEntity)
    {
        if (bottomEntity.model.entityType != EntityType.Unit || bottomEntity.GetBehaviour<MergeItemBaseBehaviour>() is not { } unit)
        {
            return false;
        }

        var kind = unit.settings.currencyFusion;
        // Only experience is scaled by the player's stat. The unit's own modifiers, if it has any,
        // act on that result, and the increment multiplies last: 10 with an increment of 3 pays
        // 30.
        var value = kind == GameResourceType.Experience ? _stats.Scale(PlayerStatType.Experience, unit.BonusFusion) : unit.BonusFusion;
        value = bottomEntity.GetBehaviour<AppliedStatsModifiersBehaviour>()?.CalculateFusion(kind, value) ?? value;
        var paid = value * settings.increment;

        _wallet.AddResource(kind, paid, Reason, bottomEntity.model.ID, false);
        unit.ApplyBonus(paid);
        Items.DestroyItem(bottomEntity, Reason);
        Items.DestroyItem(entity, Reason);
        return true;
    }
}
