namespace Lumvane.Subsystem.Model;

/// <summary>An amount of a wallet resource in a price or a reward.</summary>
public sealed class ResourceQuestElement : QuestElement
{
    public GameResourceType type;

    public ResourceQuestElement()
    {
    }

    /// <summary>In content: <c>{ "Gems": 5 }</c>.</summary>
    [ShortForm]
    public ResourceQuestElement(GameResourceType type, int amount) => (this.type, this.amount) = (type, amount);

    public override Sprite? Icon => GameResourcesSettings.IconOf(type);

    public override QuestElementSave Save() => new ResourceQuestElementSave { amount = amount, type = type };

    public override void Load(QuestElementSave save) => (amount, type) = (save.amount, ((ResourceQuestElementSave)save).type);
}

/// <summary>The saved form of a <see cref="ResourceQuestElement"/>.</summary>
public sealed class ResourceQuestElementSave : QuestElementSave
{
    public GameResourceType type;

    public override QuestElement LoadToInstance() => new ResourceQuestElement(type, amount);
}
