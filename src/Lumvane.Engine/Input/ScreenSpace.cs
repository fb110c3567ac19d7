namespace Lumvane.Engine.Input;

/// <summary>Converts between screen pixels and an object's own space, through the camera that shows the object.</summary>
public static class ScreenSpace
{
    public static Vector2 ToLocal(SceneObject target, Vector2 screenPoint) =>
        target.ToLocal(CameraOf(target)?.ScreenToWorld(screenPoint) ?? screenPoint);

    public static Vector2 ToScreen(SceneObject target, Vector2 localPoint) =>
        CameraOf(target)?.WorldToScreen(target.ToWorld(localPoint)) ?? target.ToWorld(localPoint);

    static Camera? CameraOf(SceneObject target) => target.FindAbove<Canvas>()?.Camera ?? Camera.Main;
}
