/*
 * Raises an alert when a slot unlocks, using the slot's kind as both element and page, just as the
 * kind's tab names itself.
 */
namespace Lumvane.Velloran.Progression;

/// <summary>Alerts, on the tab of its kind, when a merge-bonus slot opens.</summary>
public sealed class MergeBonusIndicationHandler(MergeBonusesManager bonuses) : IndicationHandler(IndicationType.MergeBonus)
{
    /// <summary>
    /// An element that is not found gives false, which turns the tab's badge off rather than
    /// leaving it alone.
    /// </summary>
    protected override bool? StateOf(IIndicationAlert badge, Indication indication) =>
        ShowsFlag(badge) ? indication.isActive : indication.Find(badge.ElementId, badge.PageId) is { isActive: true };

    protected override void DetectIndicationAlert()
    {
        base.DetectIndicationAlert();
        bonuses.OnSlotUnlocked += OnSlotUnlocked;
    }

    protected override void Unsubscribe() => bonuses.OnSlotUnlocked -= OnSlotUnlocked;

    private void OnSlotUnlocked(MergeBonusSlotState slot)
    {
        var kind = bonuses.GetSlotType(slot.config.id).ToString();
        Raise(kind, kind);
    }
}
