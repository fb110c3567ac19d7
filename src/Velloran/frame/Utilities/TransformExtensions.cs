namespace Lumvane.Architecture;

/// <summary>Shorthands for an object's children and its local angles.</summary>
public static class TransformExtensions
{
    public static void DestroyChilds(this SceneObject transform)
    {
        foreach (var child in transform.Children.ToList())
        {
            HierarchyUtils.SafeDestroy(child);
        }
    }

    /// <summary>One local angle in degrees, from 0 up to 360.</summary>
    public static float GetAxis(this SceneObject transform, Axis axis) =>
        Enum.IsDefined(axis) ? transform.LocalRotation[(int)axis] : throw new ArgumentException($"Unknown axis: {axis}");

    public static void SetAxis(this SceneObject transform, Axis axis, float value)
    {
        if (Enum.IsDefined(axis))
        {
            transform.LocalRotation = transform.LocalRotation.WithElement((int)axis, value);
        }
    }
}
