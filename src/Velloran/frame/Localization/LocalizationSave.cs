namespace Lumvane.Architecture;

/// <summary>A record for a chosen language. The game chooses anew at every start and so does not keep one.</summary>
public sealed class LocalizationSave : SaveObject
{
    public DeviceLanguage language;
}
