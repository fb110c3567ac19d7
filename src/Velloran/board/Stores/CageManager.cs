namespace Lumvane.Core.MergeViews;

/// <summary>The cage: the store for creatures.</summary>
public sealed class CageManager(CageModel model) : StoreManager<CageSettings, CageSave, CageSlotSave>(model)
{
    protected override bool Accepts(EntityModel model) => model.entityType == EntityType.Unit;
}
