/*
 * Raises the type's flag whenever a craving slot unlocks. The slot itself is not recorded, so
 * every badge of the type follows that one flag.
 */
namespace Lumvane.Velloran.Progression;

/// <summary>Alerts when a slot for cravings opens.</summary>
public sealed class CravingIndicationHandler : IndicationHandler
{
    private readonly CravingManager _cravingManager;

    public CravingIndicationHandler(CravingManager cravingManager) : base(IndicationType.Craving)
    {
        _cravingManager = cravingManager;
        cravingManager.OnSlotUnlocked += OnSlotUnlocked;
    }

    protected override void Unsubscribe() => _cravingManager.OnSlotUnlocked -= OnSlotUnlocked;

    private void OnSlotUnlocked(CravingOrderSlot slot) => RaiseFlag();
}
