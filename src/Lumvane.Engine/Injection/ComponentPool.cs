namespace Lumvane.Engine.Injection;

/// <summary>A service that lends out injected copies of a template. Derive from it to give each pool a type to be bound by.</summary>
public class ComponentPool<T> where T : Component
{
    readonly Stack<T> idle = [];
    Func<T> make = null!;
    SceneObject home = null!;

    public int IdleCount => idle.Count;

    public void Fill(Injector injector, Template template, SceneObject parent, int size)
    {
        home = parent;
        make = () => injector.Instantiate<T>(template, parent);
        while (idle.Count < size)
            Return(make());
    }

    public T Take()
    {
        var item = idle.TryPop(out var spare) ? spare : make();
        item.Object.Active = true;
        return item;
    }

    public void Return(T item)
    {
        item.Object.Active = false;
        item.Object.SetParent(home);
        idle.Push(item);
    }
}
