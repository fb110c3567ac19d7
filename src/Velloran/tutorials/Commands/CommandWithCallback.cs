namespace Lumvane.Subsystem.ConfigCommands;

/// <summary>Lets code hear that a command has succeeded.</summary>
public sealed class CommandWithCallback(Command command, Action? callback) : Command
{
    public override async Task Execute(Injector context)
    {
        await command.Execute(context);
        callback?.Invoke();
    }
}
