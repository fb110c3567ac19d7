namespace Lumvane.Submodule.Tessivar.Quests;

/// <summary>An exchange record as a view shows it. It changes only when the exchange becomes possible or stops being so.</summary>
public sealed class QuestModel : BaseModel
{
    public QuestModel(string quiesId, Quest quest)
    {
        QuestID = quiesId;
        Quest = quest;
        CanBeComplete = quest.CanBeComplete;
        quest.OnChanged += HandleQuestChanged;
    }

    public string QuestID { get; }

    public Quest Quest { get; }

    public bool CanBeComplete { get; private set; }

    public List<QuestElement> Requires => Quest.requires;

    public List<QuestElement> Rewards => Quest.rewards;

    public string TotalReward => field ??= CounterText.FullRepr(Rewards.Sum(element => element.amount));

    public string RequiresItems =>
        field ??= string.Join(",", Requires.OfType<MergeItemQuestElement>().Select(item => item.entityModel.Name));

    /// <summary>The game never runs inside an editor.</summary>
    public bool CheatEnabled => false;

    public override void Dispose()
    {
        base.Dispose();
        Quest.OnChanged -= HandleQuestChanged;
    }

    private void HandleQuestChanged()
    {
        if (CanBeComplete != Quest.CanBeComplete)
        {
            CanBeComplete = Quest.CanBeComplete;
            InvokeChanged();
        }
    }
}
