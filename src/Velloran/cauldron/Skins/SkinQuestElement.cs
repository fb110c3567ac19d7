namespace Lumvane.Velloran.Brewing;

/// <summary>A skin of the cat as a reward.</summary>
public sealed class SkinQuestElement : QuestElement
{
    public SkinItemType type;
    public string id = "";

    public override Sprite? Icon => SkinsSettings.Instance.SkinsByName.GetValueOrDefault(id)?.skinSprite;

    public override QuestElementSave Save() => new SkinQuestElementSave { id = id, amount = amount };

    public override void Load(QuestElementSave save) => (id, amount) = (((SkinQuestElementSave)save).id, save.amount);
}

/// <summary>Keeps the skin's id, but not its kind.</summary>
public sealed class SkinQuestElementSave : QuestElementSave
{
    public string id = "";

    public override QuestElement LoadToInstance() => new SkinQuestElement { id = id, amount = amount };
}
