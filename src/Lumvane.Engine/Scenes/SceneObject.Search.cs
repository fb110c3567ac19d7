namespace Lumvane.Engine;

// Searches run in hierarchy order, begin with the object itself, and take a class or an interface.
public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>Without <paramref name="includeInactive"/>, children whose own flag is off are passed over with all below them.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class
    {
        var match = Get<T>();
        for (int i = 0; match == null && i < children.Count; i++)
        {
            if (includeInactive || children[i].active)
                match = children[i].FindBelow<T>(includeInactive);
        }

        return match;
    }

    /// <inheritdoc cref="FindBelow"/>
    public List<T> FindAllBelow<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        FindAllBelow(found, includeInactive);
        return found;
    }

    /// <summary>Adds to a list that the caller can use again.</summary>
    public void FindAllBelow<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.active)
                child.FindAllBelow(found, includeInactive);
        }
    }

    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first object of that name at any depth below this one.</summary>
    public SceneObject? FindChild(string name, bool includeInactive = true)
    {
        foreach (var child in children)
        {
            if ((includeInactive || child.active) && (child.Name == name ? child : child.FindChild(name, includeInactive)) is { } match)
                return match;
        }

        return null;
    }
}
