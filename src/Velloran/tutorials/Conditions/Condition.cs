namespace Lumvane.Subsystem.ConfigCommands;

/// <summary>A node of a designer's test. It finds the services that it needs in the context.</summary>
public abstract class Condition
{
    public abstract bool Check(Injector context);

    /// <summary>Visits this node and then its children, depth first.</summary>
    public virtual void IterateInDepth(Action<Condition> visitor) => visitor(this);
}
