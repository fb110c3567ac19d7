/*
 * Carries what is shown of a quest and turns it into a record and back, by way of Save and
 * LoadToInstance.
 */
namespace Lumvane.Subsystem.Model;

/// <summary>A quest's name, description, giver and icon.</summary>
public class DefaultQuestData : IQuestData
{
    public string nameTerm = "";
    public string descTerm = "";
    public QuestGiver? giver;
    public Sprite? icon;

    public event Action? OnChanged;

    public event Action? OnShow;

    /// <summary>
    /// QuestsManager.Save skips a quest whose data has this false. Data restored from a save sets
    /// it to true, so a loaded quest is written again.
    /// </summary>
    public bool FullSaveRequired { get; set; }

    public void InvokeChanged() => OnChanged?.Invoke();

    public void InvokeShow() => OnShow?.Invoke();

    public void Dispose()
    {
    }

    public QuestDataSave Save() => new DefaultQuestDataSave { name = nameTerm, desc = descTerm, giver = giver?.Name };
}

/// <summary>The saved form of <see cref="DefaultQuestData"/>, which leaves the icon out.</summary>
public sealed class DefaultQuestDataSave : QuestDataSave
{
    public string name = "";
    public string desc = "";
    /// <summary>
    /// The giver's name, which is the key into QuestGiver.ByName when loading; null or empty means
    /// no giver.
    /// </summary>
    public string? giver;

    public override IQuestData LoadToInstance() => new DefaultQuestData
    {
        nameTerm = name,
        descTerm = desc,
        giver = string.IsNullOrEmpty(giver) ? null : QuestGiver.ByName[giver],
        FullSaveRequired = true,
    };
}
