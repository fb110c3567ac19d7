namespace Lumvane.Subsystem.UI;

/// <summary>Anchors a rectangle to the part of the screen that no notch or system bar hides.</summary>
public class UISafeArea : Component
{
    /// <summary>The rectangle to fit; this object's own when not set.</summary>
    public SceneObject? rectTransform;
    public bool refreshOnAwake = true;

    (Vector2 Size, Rect SafeArea) _lastSeen;

    protected override void WhenCreated()
    {
        rectTransform ??= Object;
        _lastSeen = (Display.Size, Display.SafeArea);
        if (refreshOnAwake)
            Fit();
    }

    // A phone keeps its one upright screen, but a window can change at any time.
    protected override void EachFrame()
    {
        if (OperatingSystem.IsAndroid() || OperatingSystem.IsIOS() || _lastSeen == (Display.Size, Display.SafeArea))
            return;

        _lastSeen = (Display.Size, Display.SafeArea);
        Fit();
    }

    void Fit()
    {
        var (min, max) = (Display.SafeArea.Min / Display.Size, Display.SafeArea.Max / Display.Size);
        if (min is { X: >= 0, Y: >= 0 } && max is { X: >= 0, Y: >= 0 })
            (rectTransform!.AnchorMin, rectTransform.AnchorMax) = (min, max);
    }
}
