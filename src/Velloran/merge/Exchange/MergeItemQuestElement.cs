namespace Lumvane.Core.Merge;

/// <summary>A price or a reward counted in board items of one model.</summary>
public sealed class MergeItemQuestElement : QuestElement
{
    public EntityModel entityModel = null!;

    /// <summary>A reward goes straight onto the board rather than into the reward queue.</summary>
    public bool PlaceToField;

    public override Sprite? Icon => entityModel.UIIcon;

    public override QuestElementSave Save() =>
        new MergeItemQuestElementSave { amount = amount, claimed = claimed, model = entityModel.Name };

    public override void Load(QuestElementSave save)
    {
        amount = save.amount;
        claimed = save.claimed;
        entityModel = EntityModel.ByName[((MergeItemQuestElementSave)save).model];
    }

    /// <summary>In content: <c>{ "Skeleton_03": 2 }</c>, or <c>["Skeleton_03", 2, true]</c> to place a reward on the board.</summary>
    [ShortForm]
    public static MergeItemQuestElement Of(EntityModel model, int amount = 1, bool placeToField = false) =>
        new() { entityModel = model, amount = amount, PlaceToField = placeToField };
}
