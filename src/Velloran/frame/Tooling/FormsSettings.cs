namespace Lumvane.Architecture;

/// <summary>Where <see cref="GoogleFormSender"/> posts.</summary>
public sealed class FormsSettings : SingletonSettingsAsset<FormsSettings>
{
    /// <summary>The HTTPS address of the forms service, without a path.</summary>
    public string BaseAddress = "";
}
