namespace Lumvane.Subsystem.UI;

/// <summary>A point of the world that a bubble hangs on.</summary>
public class UIAnchor3D : Component
{
    public Camera? renderCamera;

    /// <summary>Stands in for the anchor's distance from the camera.</summary>
    public float? overrideZoom;

    public event Action? OnRefresh;

    /// <summary>Screen pixels, and the depth in z. Zero while the anchor has no camera.</summary>
    public Vector3 ScreenPosition
    {
        get
        {
            if (renderCamera is { } camera)
                return camera.WorldToScreen(Object.Position).WithZ(overrideZoom ?? Object.Position.Z - camera.Object.Position.Z);

            EngineLog.Info("Renderer Camera has not been assigned! " + Object.Parent?.Name);
            return Vector3.Zero;
        }
    }

    /// <summary>For whoever moves the anchor or the camera.</summary>
    public void InvokeRefresh() => OnRefresh?.Invoke();
}
