namespace Lumvane.Velloran;

/// <summary>
/// Names a key that has no default, and so is off unless a value is served. No settings entry makes this provider: it declares
/// nothing.
/// </summary>
public sealed class StyleRemoteConfigProvider : RemoteConfigProvider
{
    /// <summary>Marks the prices that the player cannot afford.</summary>
    public const string NOT_ENAUGHT_RESOURCES_ENABLE_MARKING = "not_enought_resourse_enable_marking";

    public override void Init()
    {
    }
}
