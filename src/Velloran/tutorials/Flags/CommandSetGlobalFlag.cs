namespace Lumvane.Subsystem.ConfigCommands;

/// <summary>Sets or clears a flag.</summary>
public sealed class CommandSetGlobalFlag : Command
{
    public string flag = "";
    public bool value;

    // Async so that a context without the flags fails the task rather than the call.
    public override async Task Execute(Injector context) => context.Resolve<GlobalFlagsManager>()[flag] = value;
}
