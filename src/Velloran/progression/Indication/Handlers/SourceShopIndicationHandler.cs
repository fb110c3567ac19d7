/*
 * Raises an alert under the source's ID when its slot unlocks, with one page for the whole shop.
 */
namespace Lumvane.Velloran.Progression;

/// <summary>Alerts for each source that goes on sale.</summary>
public sealed class SourceShopIndicationHandler(SourcesShopManager shop) : IndicationHandler(IndicationType.SourceShop)
{
    /// <summary>
    /// Slot badges get null because they ask the manager themselves; the flag would light them all.
    /// </summary>
    protected override bool? StateOf(IIndicationAlert badge, Indication indication) => badge.ElementId == "" ? indication.isActive : null;

    protected override void DetectIndicationAlert()
    {
        base.DetectIndicationAlert();
        shop.OnSlotUnlocked += OnSlotUnlocked;
    }

    protected override void Unsubscribe() => shop.OnSlotUnlocked -= OnSlotUnlocked;

    private void OnSlotUnlocked(SourceSlot slot) => Raise(slot.Settings.source.ID, nameof(IndicationType.SourceShop));
}
