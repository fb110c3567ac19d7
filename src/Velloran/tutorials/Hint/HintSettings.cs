namespace Lumvane.General.Tutorials;

/// <summary>When the hint on the main screen shows.</summary>
public sealed class HintSettings : ModuleSettings
{
    /// <summary>The ID of the tutorial chain after which it appears.</summary>
    public string startCondition = "";

    /// <summary>The level, chapter or chain with which it goes for good. Any other kind of rule counts as met.</summary>
    public UnlockSettings endCondition = new();
}
