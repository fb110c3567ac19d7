namespace Lumvane.Subsystem.UI;

/// <summary>The dimming below the top window.</summary>
public sealed class FadeSettings
{
    public float fadeDuration = 0.2f;

    /// <summary>The alpha of the dimming.</summary>
    public float fadeTransparency = 0.35f;

    /// <summary>The sorting layer of the fades and the windows.</summary>
    public string layer = SortingLayers.Windows;

    /// <summary>Windows and fades take the orders from minus one step to four steps.</summary>
    public int orderStep;
}
