namespace Lumvane.Subsystem.Model;

/// <summary>One character of the messenger, with their dialogs in story order.</summary>
public sealed class DialogChainSettings : SettingsAsset, IIDKeeper
{
    /// <summary>The chain's title.</summary>
    public new string Name = "";

    public Sprite? Avatar;

    /// <summary>The preview line while nothing has been read.</summary>
    public string DefaultText = "";

    public List<DialogSettings> Dialogs = [];

    public string ID { get; set; } = "";
}
