namespace Lumvane.Subsystem.ConfigCommands;

/// <summary>A node of a designer's script. A child that fails stops its parent, with the same error.</summary>
public abstract class Command
{
    public abstract Task Execute(Injector context);

    /// <summary>Visits this node and then the children that it runs in order, depth first.</summary>
    public virtual void IterateInDepth(Action<Command> visitor) => visitor(this);

    protected static async Task ExecuteInTurn(List<Command> commands, Injector context)
    {
        foreach (var command in commands)
            await command.Execute(context);
    }
}
