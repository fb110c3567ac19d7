namespace Lumvane.Subsystem.Model;

/// <summary>How a quest presents itself.</summary>
public interface IQuestData : IModel
{
    /// <summary>Whether the quest is saved while it is active. Otherwise its owner is expected to add it again at the next start.</summary>
    bool FullSaveRequired { get; }

    QuestDataSave Save();
}

/// <summary>The base of the saved forms of <see cref="IQuestData"/>.</summary>
public abstract class QuestDataSave : SaveObject
{
    public abstract IQuestData LoadToInstance();
}
