namespace Lumvane.Subsystem.UI;

/// <summary>The look and the pace of floating messages.</summary>
public sealed class PopUpSettings : SingletonSettingsAsset<PopUpSettings>
{
    /// <summary>A template of <see cref="PopUpMessageWidget"/>.</summary>
    public Template messageTemplate = null!;

    /// <summary>Seconds in which at most one message appears.</summary>
    public float spawnPopUpCooldown;
}
