namespace Lumvane.Velloran.Progression;

/// <summary>The slots that turn merging into covered rewards.</summary>
public sealed class MergeBonusSettings : SingletonSettingsAsset<MergeBonusSettings>
{
    /// <summary>The level of the first opens the whole feature.</summary>
    public List<MergeBonusSlotSettings> slotsUnlimited = [];

    public List<MergeBonusSlotSettings> slotsLimited = [];
}
