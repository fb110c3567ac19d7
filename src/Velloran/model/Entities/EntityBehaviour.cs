namespace Lumvane.Subsystem.Model;

/// <summary>One capability of a live entity. A restored behaviour gets <see cref="Init"/> first and <see cref="Load"/> after it.</summary>
public abstract class EntityBehaviour
{
    public EntityInstance entity = null!;

    /// <summary>The exact class of the record that <see cref="Save"/> returns, or null when the behaviour saves nothing.</summary>
    public abstract Type? SaveType { get; }

    public virtual void Init()
    {
    }

    public virtual void Dispose()
    {
    }

    public virtual SaveObject? Save() => null;

    public virtual void Load(SaveObject record)
    {
    }
}
