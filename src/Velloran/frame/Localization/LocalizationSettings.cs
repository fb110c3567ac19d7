namespace Lumvane.Architecture;

/// <summary>The game's languages and the tables that hold its texts.</summary>
public sealed class LocalizationSettings : ModuleSettings
{
    /// <summary>Shown where the current language has no text. It must be one of the supported languages.</summary>
    public DeviceLanguage fallbackLanguage;

    /// <summary>Start in the device's language rather than in <see cref="startLanguage"/>.</summary>
    public bool startSystemDefault;

    public DeviceLanguage startLanguage = DeviceLanguage.Russian;

    /// <summary>A language's position here is its language index.</summary>
    public DeviceLanguage[] supportedLanguages = [];

    /// <summary>Of two tables that hold the same term, the later one wins.</summary>
    public TextAsset[] builtInLocalizations = [];
}
