namespace Lumvane.Subsystem.Model;

/// <summary>Everything that the messenger's characters can say.</summary>
public sealed class DialogsSettings : ModuleSettings
{
    public List<DialogChainSettings> Chains = [];

    /// <summary>The system lines.</summary>
    public Dictionary<TechMessageType, string> TechMessages = [];
}
