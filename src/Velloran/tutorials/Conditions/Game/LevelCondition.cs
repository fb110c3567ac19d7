namespace Lumvane.General.Tutorials;

/// <summary>The player has reached a level.</summary>
public sealed class LevelCondition : NoWindowCondition
{
    public int level;

    protected override bool Holds(Injector context) => context.Resolve<GameResourcesManager>().Experience.level >= level;
}
