/*
 * Gives the shared store logic the cage's model, settings and save types, and admits nothing but
 * units.
 */
namespace Lumvane.Core.MergeViews;

/// <summary>The cage: the store for creatures.</summary>
public sealed class CageManager(CageModel model, MergeDragController dragController)
    : StoreManager<CageSettings, CageSave, CageSlotSave>(model, dragController)
{
    protected override bool Accepts(EntityModel model) => model.entityType == EntityType.Unit;
}
