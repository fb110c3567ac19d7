namespace Lumvane.Architecture;

/// <summary>Shorthands for making and marking scene objects.</summary>
public static class ObjectUtils
{
    /// <summary>A new root of the current scene that carries a new <typeparamref name="T"/>.</summary>
    public static T Create<T>(string? name = null) where T : Component, new() =>
        Scenes.Add(new SceneObject(name ?? typeof(T).Name).Add<T>());

    public static void SetLayerRecursively(this SceneObject transform, int layer)
    {
        transform.Layer = layer;
        foreach (var child in transform.Children)
        {
            child.SetLayerRecursively(layer);
        }
    }
}
