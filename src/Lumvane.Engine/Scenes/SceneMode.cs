namespace Lumvane.Engine;

public enum SceneMode
{
    /// <summary>The scene replaces all loaded scenes. Only persistent objects stay.</summary>
    Single,

    /// <summary>The scene joins those that are loaded.</summary>
    Additive,
}
