/*
 * Turns dialog rewards into arrived dialogs. The checks and the take methods succeed without
 * touching any state; only the give methods reach the DialogsManager, with GiveResources passing
 * each element on to GiveResource.
 */
namespace Lumvane.Subsystem.Model;

/// <summary>Gives dialogs as rewards. As a price they cost nothing.</summary>
public sealed class DialogQuestResourcesHandler(DialogsManager dialogs) : IQuestResourcesHandler
{
    public Type ElementType => typeof(DialogQuestElement);

    public bool CanTakeResource(QuestElement element) => true;

    public bool CanGiveResource(QuestElement element) => true;

    public bool CanTakeResources(IReadOnlyList<QuestElement> elements) => true;

    public bool CanGiveResources(IReadOnlyList<QuestElement> elements) => true;

    public bool TakeResource(QuestElement element, string reason) => true;

    public bool TakeResources(IReadOnlyList<QuestElement> elements, string reason) => true;

    public bool GiveResource(QuestElement element, string reason, string sourceId)
    {
        if (element is not DialogQuestElement dialog)
        {
            return false;
        }

        // An amount of 3 asks for three dialogs; zero or less asks for none and still succeeds.
        for (var i = 0; i < dialog.amount; i++)
        {
            dialogs.AddNewDialog(dialog.DialogChainID);
        }

        return true;
    }

    /// <summary>
    /// Stops at the first element that is not a dialog reward; an empty list succeeds.
    /// </summary>
    public bool GiveResources(IReadOnlyList<QuestElement> elements, string reason, string sourceId) =>
        elements.All(element => GiveResource(element, reason, sourceId));
}
