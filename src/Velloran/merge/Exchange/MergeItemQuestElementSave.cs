/*
 * Rebuilds an item element from its amount and model name, looking the model up again in
 * EntityModel.ByName.
 */
namespace Lumvane.Core.Merge.Save;

/// <summary>A saved <see cref="MergeItemQuestElement"/>.</summary>
public sealed class MergeItemQuestElementSave : QuestElementSave
{
    public string model = "";

    public override QuestElement LoadToInstance() => new MergeItemQuestElement { amount = amount, entityModel = EntityModel.ByName[model] };
}
