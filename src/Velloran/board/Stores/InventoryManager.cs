namespace Lumvane.Core.MergeViews;

/// <summary>The storage: a box for generators, resources and boosters. Time in it does not count towards a recharge.</summary>
public sealed class InventoryManager(InventoryModel model, MergeDragController dragController)
    : StoreManager<InventorySettings, InventorySave, InventorySlotSave>(model, dragController)
{
    protected override bool Accepts(EntityModel model) =>
        !model.isGigaStage
        && model.entityType is not (EntityType.Unit or EntityType.Chest or EntityType.Inventory or EntityType.Promotion);

    protected override MergeItemDropperCooldownBehaviour? HeldCooldown(EntityInstance item) =>
        item.GetBehaviour<MergeItemDropperCooldownBehaviour>();
}
