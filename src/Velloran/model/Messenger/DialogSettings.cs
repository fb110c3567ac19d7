namespace Lumvane.Subsystem.Model;

/// <summary>The messages that arrive together, in the order they are shown.</summary>
public sealed class DialogSettings
{
    public List<BaseMessageSettings> Messages = [];
}
