namespace Lumvane.Subsystem.Model;

/// <summary>A reward that lets the next dialogs of a chain arrive, as many as its amount.</summary>
public sealed class DialogQuestElement : QuestElement
{
    public IDBinding DialogChainID = new();

    public override QuestElementSave Save() => new DialogQuestElementSave { amount = amount, DialogChainID = DialogChainID };

    public override void Load(QuestElementSave save) =>
        (amount, DialogChainID) = (save.amount, (IDBinding)((DialogQuestElementSave)save).DialogChainID);
}

/// <summary>The saved form of a <see cref="DialogQuestElement"/>.</summary>
public sealed class DialogQuestElementSave : QuestElementSave
{
    public string DialogChainID = "";

    public override QuestElement LoadToInstance() => new DialogQuestElement { amount = amount, DialogChainID = (IDBinding)DialogChainID };
}
