namespace Lumvane.Subsystem.Model;

/// <summary>The saved form of a <see cref="Quest"/>.</summary>
public sealed class QuestSave
{
    public string Category = "";
    public QuestDataSave? Data;
    public List<QuestElementSave> Requires = [];
    public List<QuestElementSave> Rewards = [];
}
