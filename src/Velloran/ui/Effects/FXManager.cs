namespace Lumvane.Subsystem.UI;

/// <summary>Finds effect profiles by slot.</summary>
public class FXManager(AssetsManager assetsManager)
{
    readonly FXSettings _settings = assetsManager.GetModuleSettings<FXSettings>();

    /// <summary>None for a slot that has no profile.</summary>
    public AnimationProfile? ProfileBySlot(AnimationSlots slot) => _settings.ProfileBySlot.GetValueOrDefault(slot);
}
