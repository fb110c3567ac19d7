namespace Lumvane.Subsystem.UI;

/// <summary>The effect profiles, each under its own slot.</summary>
public class FXSettings : ModuleSettings
{
    public KeyDictionary<AnimationSlots, AnimationProfile> ProfileBySlot = new();
}
