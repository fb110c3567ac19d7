namespace Lumvane.Subsystem.UI;

/// <summary>One row of the window table.</summary>
public sealed class UIWindowSettings
{
    public ReferencedAsset<UIWindow> templateRef = null!;

    /// <summary>Builds the window during start-up instead of on first use.</summary>
    public bool preload;

    [NonSerialized]
    public UIWindow? instance;

    [ShortForm] // "Info": "InfoWindow"
    private static UIWindowSettings Of(string template) => new() { templateRef = new(template) };
}
