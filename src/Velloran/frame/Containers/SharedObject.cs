namespace Lumvane.Architecture;

/// <summary>A shared object that knows the container which holds it, once that container has been initialised.</summary>
public class SharedObject : IShared
{
    [Inject] protected Container container = null!;

    public virtual void Init()
    {
    }

    public virtual void Dispose()
    {
    }
}
