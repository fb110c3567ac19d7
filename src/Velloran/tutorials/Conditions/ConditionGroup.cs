/*
 * Keeps the child list that subclasses combine in Check, and passes visitors down to nested
 * children in list order.
 */
namespace Lumvane.Subsystem.ConfigCommands;

/// <summary>A condition made of others.</summary>
public abstract class ConditionGroup : Condition
{
    public List<Condition> conditions = [];

    public override void IterateInDepth(Action<Condition> visitor)
    {
        visitor(this);
        conditions.ForEach(child => child.IterateInDepth(visitor));
    }
}
