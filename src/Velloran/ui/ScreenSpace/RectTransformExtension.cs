namespace Lumvane.Subsystem.UI;

/// <summary>Tells whether a rectangle is on the screen.</summary>
public static class RectTransformExtension
{
    /// <summary>True when the object is active and a corner of it is on the screen. Without a camera, world units are pixels.</summary>
    public static bool IsVisibleFrom(this SceneObject rect, Camera? camera)
    {
        if (!rect.ActiveInHierarchy)
            return false;

        Layout.Resolve();
        Span<Vector2> corners = stackalloc Vector2[4];
        rect.GetWorldCorners(corners);
        foreach (var corner in corners)
        {
            if (new Rect(Vector2.Zero, Display.Size).Contains(camera?.WorldToScreen(corner) ?? corner))
                return true;
        }

        return false;
    }
}
