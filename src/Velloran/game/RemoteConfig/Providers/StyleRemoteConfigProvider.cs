namespace Lumvane.Velloran;

/// <summary>Names a key that has no default, and so is off unless a value is served.</summary>
public static class StyleRemoteConfigProvider
{
    /// <summary>Marks the prices that the player cannot afford.</summary>
    public const string NOT_ENAUGHT_RESOURCES_ENABLE_MARKING = "not_enought_resourse_enable_marking";
}
