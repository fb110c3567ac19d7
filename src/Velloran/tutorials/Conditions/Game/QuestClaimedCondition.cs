namespace Lumvane.General.Tutorials;

/// <summary>A chapter's reward has been claimed.</summary>
public sealed class QuestClaimedCondition : Condition
{
    /// <summary>Its member is the chapter's id.</summary>
    public MultiEnum type;

    public override bool Check(Injector context) => context.Resolve<QuestManager>().IsChapterPassed(type.EnumValue);
}
