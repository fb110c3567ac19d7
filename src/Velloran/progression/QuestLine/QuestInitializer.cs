namespace Lumvane.Game.Code.TXQuests;

/// <summary>Brings the quests up to date whenever their window is shown.</summary>
public sealed class QuestInitializer : Component
{
    [Inject] public QuestManager? Quests { private get; set; }

    protected override void WhenEnabled() => Quests?.RefreshQuestsStatus();
}
