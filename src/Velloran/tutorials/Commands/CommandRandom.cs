namespace Lumvane.Subsystem.ConfigCommands;

/// <summary>Runs one of its children, each as likely as the next. It must have one.</summary>
public sealed class CommandRandom : Command
{
    public List<Command> actions = [];

    public override async Task Execute(Injector context) => await actions[Chance.Range(0, actions.Count)].Execute(context);
}
