namespace Lumvane.Velloran.Progression;

/// <summary>Alerts when a quest is done, and again each day while one waits to be claimed.</summary>
public sealed class QuestsIndicationHandler(QuestManager questManager) : IndicationHandler(IndicationType.Quests)
{
    public override bool IsStillActive() => questManager.GetCurrentQuestsStates().Contains(QuestStateTX.Done);

    protected override void DetectIndicationAlert()
    {
        base.DetectIndicationAlert();
        questManager.OnQuestDone += OnQuestDone;
    }

    protected override void Unsubscribe() => questManager.OnQuestDone -= OnQuestDone;

    private void OnQuestDone(TXQuests.Quest quest) => RaiseFlag();
}
