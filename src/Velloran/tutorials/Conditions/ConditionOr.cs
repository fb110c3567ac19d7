namespace Lumvane.Subsystem.ConfigCommands;

/// <summary>Holds when one of its children does.</summary>
public sealed class ConditionOr : ConditionGroup
{
    public override bool Check(Injector context) => conditions.Exists(child => child.Check(context));
}
