namespace Lumvane.General.Tutorials;

/// <summary>A given chain is finished or running.</summary>
public sealed class TutorialCompleteCondition : Condition
{
    [ValidateIDBinding] public IDBinding TutorialChainID = new();

    public override bool Check(Injector context) => context.Resolve<TutorialsManager>().IsChainCompleted(TutorialChainID);
}
