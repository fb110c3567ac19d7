namespace Lumvane.Engine;

/// <summary>Registers a static method that returns the root objects of the scene of this name.</summary>
public sealed class SceneAttribute(string name) : LayoutAttribute(name);
