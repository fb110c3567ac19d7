namespace Lumvane.Subsystem.ConfigCommands;

/// <summary>Holds unless one of its children is false.</summary>
public sealed class ConditionAnd : ConditionGroup
{
    public override bool Check(Injector context) => conditions.TrueForAll(child => child.Check(context));

    [ShortForm] // "StartCondition": [{ "Level": 3 }, "AllWindowClosed"]
    static ConditionAnd Of(List<Condition> conditions) => new() { conditions = conditions };
}
