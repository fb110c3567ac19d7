/*
 * Rebuilds a cover element from its amount and model name, which must still be a key of
 * EntityModel.ByName.
 */
namespace Lumvane.Core.Merge.Save;

/// <summary>A saved <see cref="MergeCoverQuestElement"/>.</summary>
public sealed class MergeCoverQuestElementSave : QuestElementSave
{
    public string model = "";

    public override QuestElement LoadToInstance() => new MergeCoverQuestElement { amount = amount, coverModel = EntityModel.ByName[model] };
}
