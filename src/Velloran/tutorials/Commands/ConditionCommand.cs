/*
 * Tests the condition once, before the first child, so a child that changes its outcome does not
 * stop the rest.
 */
namespace Lumvane.Subsystem.ConfigCommands;

/// <summary>Runs its children one after another, if its condition holds.</summary>
public sealed class ConditionCommand : Command
{
    public Condition? condition = new ConditionAnd();
    public List<Command> actions = [];

    public override async Task Execute(Injector context)
    {
        // Null counts as met, and so does the default ConditionAnd while it is empty.
        if (condition?.Check(context) ?? true)
            await ExecuteInTurn(actions, context);
    }

    public override void IterateInDepth(Action<Command> visitor)
    {
        visitor(this);
        actions.ForEach(child => child.IterateInDepth(visitor));
    }
}
