/*
 * Passes slot changes from CravingManager to the cards while the panel is enabled, redrawing just
 * the card of the slot concerned.
 */
namespace Lumvane.Velloran.Brewing;

/// <summary>Keeps one card up to date for each craving slot.</summary>
public sealed class CravingOrdersPanel : Component
{
    public CravingOrderView[] cravingOrderViews = [];

    [Inject] readonly CravingManager _cravingManager = null!;

    protected override void WhenEnabled()
    {
        // Draws every slot first, because changes made while the panel was disabled were not
        // heard.
        _cravingManager.GetAllSlots().ForEach(Refresh);
        _cravingManager.OnSlotUnlocked += Refresh;
        _cravingManager.OnOrderAdd += Refresh;
        _cravingManager.OnOrderUpdate += Refresh;
        _cravingManager.OnOrderComplete += Refresh;
    }

    protected override void WhenDisabled()
    {
        _cravingManager.OnSlotUnlocked -= Refresh;
        _cravingManager.OnOrderAdd -= Refresh;
        _cravingManager.OnOrderUpdate -= Refresh;
        _cravingManager.OnOrderComplete -= Refresh;
    }

    /// <summary>
    /// A slot whose index has no card is passed over.
    /// </summary>
    void Refresh(CravingOrderSlot slot) =>
        cravingOrderViews.ElementAtOrDefault(slot.Settings.index)?.UpdateView(slot, _cravingManager.IsAnyOrderInProgress);
}
