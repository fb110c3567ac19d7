namespace Lumvane.Velloran.Brewing;

/// <summary>When the cravings show, and when each of their slots opens.</summary>
public sealed class CravingSettings : SingletonSettingsAsset<CravingSettings>
{
    public UnlockSettings unlockSettings = new();
    public List<CravingSlotSettings> slots = [];
}

/// <summary>One place for an order.</summary>
public sealed class CravingSlotSettings
{
    /// <summary>The slot's position in the list.</summary>
    public int index;
    public int unlockLevel;
}
