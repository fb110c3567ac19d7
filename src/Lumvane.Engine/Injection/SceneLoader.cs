namespace Lumvane.Engine.Injection;

/// <summary>Loads a scene and hands bindings over to its injector. Every injector offers one.</summary>
public sealed class SceneLoader
{
    /// <summary>Loads at the start of the next frame. The extra bindings come before those of the scene's installers.</summary>
    public Task<Scene> Load(string name, SceneMode mode = SceneMode.Single, Action<Bindings>? extraBindings = null) =>
        Scenes.Load(name, mode, scene => SceneInjectors.HandOver(scene, extraBindings));
}
