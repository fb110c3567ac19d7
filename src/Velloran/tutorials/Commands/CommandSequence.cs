/*
 * Execution and visiting both follow list order, and visits reach nested children; an empty list
 * succeeds without doing anything.
 */
namespace Lumvane.Subsystem.ConfigCommands;

/// <summary>Runs its children one after another.</summary>
public sealed class CommandSequence : Command
{
    public List<Command> commands = [];

    public override Task Execute(Injector context) => ExecuteInTurn(commands, context);

    public override void IterateInDepth(Action<Command> visitor)
    {
        visitor(this);
        commands.ForEach(child => child.IterateInDepth(visitor));
    }
}
