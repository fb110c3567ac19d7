namespace Lumvane.General.Tutorials;

/// <summary>Every quest of a chapter is claimed, but not yet the chapter's own reward.</summary>
public sealed class QuestDoneCondition : Condition
{
    /// <summary>Its member is the chapter's id.</summary>
    public MultiEnum type;

    public override bool Check(Injector context) => context.Resolve<QuestManager>().IsChapterDone(type.EnumValue);
}
