using System.Reflection;

namespace Lumvane.Engine;

/// <summary>A recipe for a tree of scene objects. Every instance is built afresh, so its wiring points at its own objects.</summary>
public sealed class Template : Asset
{
    static readonly Dictionary<MethodInfo, Template> byMethod = [];

    readonly Func<ISceneNode> layout;
    SceneObject? prototype;

    static Template() => Statics.OnReset(byMethod.Clear);

    public Template(string name, Func<ISceneNode> layout)
    {
        Name = name;
        this.layout = layout;
    }

    /// <summary>An instance that is never shown, to read sizes and fields from.</summary>
    public SceneObject Prototype => prototype ??= Build();

    /// <summary>The game's one template of a static layout method that needs no asset key.</summary>
    public static Template Of(Func<ISceneNode> layout)
    {
        if (layout.Target != null)
            throw new ArgumentException("Give a static method; a closure needs a template of its own.", nameof(layout));

        if (!byMethod.TryGetValue(layout.Method, out var template))
            byMethod[layout.Method] = template = new Template(layout.Method.Name, layout);

        return template;
    }

    /// <summary>Another instance of the template that an object came from. Changes made to the object since are not copied.</summary>
    public static SceneObject Copy(SceneObject original, SceneObject? parent = null) =>
        original.Template?.Instantiate(parent) ?? throw new InvalidOperationException($"'{original}' did not come from a template.");

    /// <summary>A detached instance, named as the template is.</summary>
    public SceneObject Build()
    {
        var instance = layout().Object.Named(Name);
        instance.Template = this;
        return instance;
    }

    /// <param name="parent">None makes it a root of the current scene.</param>
    /// <param name="keepWorld">Takes the layout's position and scale as world values.</param>
    /// <param name="prepare">Runs on the instance before any of its callbacks.</param>
    public SceneObject Instantiate(SceneObject? parent = null, bool keepWorld = false, Action<SceneObject>? prepare = null)
    {
        var instance = Build();
        prepare?.Invoke(instance);
        if (parent == null)
            Scenes.Add(instance);
        else
            instance.SetParent(parent, keepWorld);

        return instance;
    }

    public T Instantiate<T>(SceneObject? parent = null) where T : class => Instantiate(parent).Require<T>();
}
