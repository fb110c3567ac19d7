namespace Lumvane.Core.MergeViews;

/// <summary>The storage: a box for generators, resources and boosters. Time in it does not count towards a recharge.</summary>
public sealed class InventoryManager(InventoryModel model, MergeDragController dragController)
    : StoreManager<InventorySettings, InventorySave, InventorySlotSave>(model, dragController)
{
    protected override bool Accepts(EntityModel model) =>
        !model.isGigaStage
        && model.entityType is not (EntityType.Unit or EntityType.Chest or EntityType.Inventory or EntityType.Promotion);

    // Creatures go on into the cage, which says so.
    protected override bool LeavesToAnotherStore(EntityModel model) => model.entityType == EntityType.Unit;

    protected override MergeItemDropperCooldownBehaviour? HeldCooldown(EntityInstance item) =>
        item.GetBehaviour<MergeItemDropperCooldownBehaviour>();
}
