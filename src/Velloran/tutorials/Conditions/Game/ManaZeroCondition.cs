namespace Lumvane.General.Tutorials;

/// <summary>Blue mana has as good as run out.</summary>
public sealed class ManaZeroCondition : Condition
{
    public override bool Check(Injector context) =>
        context.Resolve<GameResourcesManager>().GetResource(GameResourceType.ManaBlue) is { Amount: <= TutorialsManager.LowMana };
}
