namespace Lumvane.Velloran.Shop;

/// <summary>The generators that the player can build, in the order in which they are shown.</summary>
public sealed class SourcesShopSettings : ModuleSettings
{
    public UnlockSettings unlockSettings = new();
    public List<SourceSlotSettings> sourceSlots = [];
}
