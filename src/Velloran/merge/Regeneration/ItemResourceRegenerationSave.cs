namespace Lumvane.Core.Merge.Save;

/// <summary>A source's timers and bonuses, in the order of its settings.</summary>
public sealed class ItemResourceRegenerationSave : SaveObject
{
    public List<TimerSave?>? cooldowns;
    public List<ItemRegeneratedResource>? itemRegeneratedResources;
}
