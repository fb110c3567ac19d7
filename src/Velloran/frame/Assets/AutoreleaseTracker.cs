namespace Lumvane.Architecture;

/// <summary>Tells the asset manager that an instance has been destroyed, so that it is given back.</summary>
public sealed class AutoreleaseTracker : Component
{
    public event Action<AutoreleaseTracker>? OnDestroyed;

    public Operation? Handle { get; set; }

    protected override void WhenDestroyed()
    {
        OnDestroyed?.Invoke(this);
        OnDestroyed = null;
    }
}
