namespace Lumvane.General.Tutorials;

/// <summary>A quest waits to be claimed, or its whole chapter does.</summary>
public sealed class SmallQuestDoneCondition : Condition
{
    public string mainQuest = "";
    public int smallQuestIndex;

    public override bool Check(Injector context) => context.Resolve<QuestManager>().IsQuestDone(mainQuest, smallQuestIndex);
}
