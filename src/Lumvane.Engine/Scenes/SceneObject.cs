using System.Collections;

namespace Lumvane.Engine;

/// <summary>
/// A node of a scene: a name, a place and a rectangle, with components on it and children under it.
/// A new one is detached, and none of its callbacks run until it hangs in a scene, so a layout can be wired in any order.
/// </summary>
public sealed partial class SceneObject(string name = "Object") : ISceneNode, IEnumerable, IEquatable<SceneObject>
{
    static readonly Stack<List<Component>> spareLists = [];

    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    bool active = true;

    // Set on the roots of a scene only.
    Scene? rootOf;

    /// <summary>Counts changes to any hierarchy, its components or its active flags, so that a cache can tell when it is stale.</summary>
    public static int HierarchyVersion { get; private set; }

    public string Name { get; set; } = name;

    public int Layer { get; set; }

    /// <summary>The template that this object is an instance or the prototype of, if it is the root of one.</summary>
    public Template? Template { get; internal set; }

    /// <summary>The object's own flag. See <see cref="ActiveInHierarchy"/> for whether it is really in play.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;

            active = value;
            RefreshActivity();
            Parent?.Notify(Component.Callbacks.ChildrenChanged);
        }
    }

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>None while the object is detached.</summary>
    public Scene? Scene => Parent == null ? rootOf : Parent.Scene;

    /// <summary>In drawing order, back to front. The list is live: copy it before changing the children.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The names from the root down to here, for messages.</summary>
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Remove(this))
                return;

            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            HierarchyVersion++;
            Parent?.Notify(Component.Callbacks.ChildrenChanged);
        }
    }

    SceneObject ISceneNode.Object => this;

    List<SceneObject>? Siblings => Parent?.children ?? rootOf?.RootList;

    /// <summary>Draws it over its siblings.</summary>
    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>Hangs the object last under a parent; with none, it becomes a root of the scene that it is in.</summary>
    /// <param name="parent">The new parent.</param>
    /// <param name="keepWorld">Keeps the world position, rotation, scale and size instead of the local values.</param>
    public void SetParent(SceneObject? parent, bool keepWorld = false)
    {
        if (parent == Parent || IsDestroyed)
            return;

        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"'{Path}' cannot hang under itself.");

        Move(parent, parent == null ? Scene : null, keepWorld);
        if (parent is { IsDestroyed: true })
            Destroy();
    }

    /// <summary>True for the object itself and for everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public SceneObject Add(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Puts a new component on this object. One that already has an object brings that along as a child.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.IsAttached)
        {
            if (component.Object != this)
                Add(component.Object);

            return component;
        }

        component.AttachTo(this);
        components.Add(component);
        HierarchyVersion++;
        if (IsDestroyed)
            component.MarkDestroyed();

        component.Refresh();
        return component;
    }

    /// <summary>
    /// Takes the object and its children out of play at once. They stay safe to touch, and their destruction callbacks run
    /// when the frame ends.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        MarkDestroyed();
        Siblings?.Remove(this);
        Lifecycle.QueueDestroyed(this);
        RefreshActivity();
        Parent?.Notify(Component.Callbacks.ChildrenChanged);
    }

    /// <summary>Destroys the object after so many seconds of game time.</summary>
    public void Destroy(float delay)
    {
        Routines.Start(Steps(), owner: null);

        IEnumerator<Wait> Steps()
        {
            if (delay > 0)
                yield return Wait.Seconds(delay);

            Destroy();
        }
    }

    /// <summary>Destroys the object and runs its destruction callbacks before returning.</summary>
    public void DestroyNow()
    {
        Destroy();
        FinishDestroying();
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    /// <summary>Goes over a copy of the children, so the loop may change them.</summary>
    public IEnumerator<SceneObject> GetEnumerator() => children.ToList().GetEnumerator();

    // Enumerable only so that layouts can be collection initialisers: two objects are never equal by their children.
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    bool IEquatable<SceneObject>.Equals(SceneObject? other) => this == other;

    public override string ToString() => Path;

    internal void Forget(Component component)
    {
        components.Remove(component);
        HierarchyVersion++;
    }

    internal void MakeRootOf(Scene scene)
    {
        if (!IsDestroyed && rootOf != scene)
            Move(null, scene, keepWorld: Parent != null);
    }

    internal void FinishDestroying()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].FinishDestroying();

        for (int i = 0; i < children.Count; i++)
            children[i].FinishDestroying();
    }

    /// <summary>Brings the whole subtree's state up to date first, so that no callback sees it half changed.</summary>
    internal void RefreshActivity()
    {
        HierarchyVersion++;
        var changed = spareLists.TryPop(out var spare) ? spare : [];
        UpdateActivity(Parent?.ActiveInHierarchy ?? rootOf?.IsLive ?? false, changed);
        foreach (var component in changed)
            component.Refresh();

        changed.Clear();
        spareLists.Push(changed);
    }

    void Move(SceneObject? parent, Scene? scene, bool keepWorld)
    {
        var oldParent = Parent;
        var world = keepWorld ? (Position, Rotation, WorldScale, Size) : default;
        Siblings?.Remove(this);
        (Parent, rootOf) = (parent, scene);
        Siblings?.Add(this);
        RefreshRectangle();
        if (keepWorld)
            (Size, WorldScale, Rotation, Position) = (world.Size, world.WorldScale, world.Rotation, world.Position);

        bool wasActive = ActiveInHierarchy;
        RefreshActivity();
        if (wasActive)
            NotifyBelow(Component.Callbacks.ParentChanged);

        oldParent?.Notify(Component.Callbacks.ChildrenChanged);
        parent?.Notify(Component.Callbacks.ChildrenChanged);
    }

    void UpdateActivity(bool parentIsActive, List<Component> changed)
    {
        bool now = parentIsActive && active && !IsDestroyed;
        if (now == ActiveInHierarchy)
            return;

        ActiveInHierarchy = now;
        changed.AddRange(components);
        foreach (var child in children)
            child.UpdateActivity(now, changed);
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in components)
            component.MarkDestroyed();

        foreach (var child in children)
            child.MarkDestroyed();
    }

    void Notify(Action<Component> callback)
    {
        for (int i = 0; ActiveInHierarchy && i < components.Count; i++)
        {
            if (components[i].IsAwake)
                EngineLog.Guard(callback, components[i]);
        }
    }

    void NotifyBelow(Action<Component> callback)
    {
        Notify(callback);
        for (int i = 0; ActiveInHierarchy && i < children.Count; i++)
            children[i].NotifyBelow(callback);
    }
}
