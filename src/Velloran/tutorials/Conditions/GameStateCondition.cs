namespace Lumvane.Subsystem.ConfigCommands;

/// <summary>The player is in a given room.</summary>
public sealed class GameStateCondition : Condition
{
    public MultiEnum type;

    public override bool Check(Injector context) => context.Resolve<IGameStateController>()?.CurrentGameplay == type;
}
