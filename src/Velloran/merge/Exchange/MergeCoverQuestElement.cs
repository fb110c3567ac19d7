namespace Lumvane.Core.Merge;

/// <summary>Names a cover among rewards so that its icon can be shown. Nothing takes or gives it.</summary>
public sealed class MergeCoverQuestElement : QuestElement
{
    public EntityModel coverModel = null!;

    public override Sprite? Icon => coverModel.UIIcon;

    public override QuestElementSave Save() => new MergeCoverQuestElementSave { amount = amount, model = coverModel.Name };

    public override void Load(QuestElementSave save)
    {
        amount = save.amount;
        coverModel = EntityModel.ByName[((MergeCoverQuestElementSave)save).model];
    }
}
