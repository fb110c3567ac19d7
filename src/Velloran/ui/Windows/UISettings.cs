namespace Lumvane.Subsystem.UI;

/// <summary>The window table and the dimming. A feature adds its windows with a <c>"+UISettings"</c> heading in its own file.</summary>
public sealed class UISettings : ModuleSettings, ILoadedContent
{
    /// <summary>The scene that holds the <see cref="UIHierarchy"/>.</summary>
    public string uiSceneName = "";

    /// <summary>Without it, windows open and close with no dimming and no change of sorting.</summary>
    public FadeSettings? fadeSettings;

    public Dictionary<MultiEnumBinding, UIWindowSettings>? Windows;

    /// <summary><see cref="Windows"/> by plain type, in the same order.</summary>
    [NonSerialized]
    public Dictionary<MultiEnum, UIWindowSettings>? windows;

    public BubbleZoomSettings bubbleZoomSettings = new();
    public Template bubbleGroupTemplate = null!;
    public Dictionary<UIBubbleType, ReferencedAsset<UIBubble>> bubbles = [];

    public void WhenLoaded() => windows = Windows?.ToDictionary(row => row.Key.Value, row => row.Value);
}
