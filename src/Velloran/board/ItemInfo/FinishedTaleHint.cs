namespace Lumvane.Core.MergeViews;

/// <summary>Once every chapter is claimed, the strip's hint tells the player what is left rather than how to begin.</summary>
public sealed class FinishedTaleHint(Label label, string finishedTerm) : Component
{
    [Inject] readonly QuestManager _quests = null!;

    protected override void WhenStarted()
    {
        Refresh();
        _quests.AllQuestClaimed += Refresh;
    }

    protected override void WhenDestroyed() => _quests.AllQuestClaimed -= Refresh;

    void Refresh()
    {
        if (_quests.IsLineFinished)
            label.Localized().SetTerm(finishedTerm);
    }
}
