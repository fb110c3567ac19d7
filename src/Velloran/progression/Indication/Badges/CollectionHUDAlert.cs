/*
 * Lights the badge on the bestiary's button, but only while the feature is unlocked. An alert
 * raised earlier is held back by SetIndication, so WhenStarted subscribes to the unlock if it is
 * still to come, and UpdateAlert then asks IndicationManager for the current state.
 */
namespace Lumvane.Velloran.Progression;

/// <summary>On the bestiary's button. Creatures met before the bestiary opens light it at that moment.</summary>
public sealed class CollectionHUDAlert() : IndicationAlert(IndicationType.Collections)
{
    /// <summary>Another alert that the button shows.</summary>
    public IndicationType additionalIndicationType = IndicationType.Collections;

    [Inject] internal IndicationManager _indicationManager = null!;
    [Inject] internal CollectionManager _collectionManager = null!;

    public override void SetIndication(bool isActive) =>
        Show(_collectionManager.IsFeatureUnlocked && (isActive || _indicationManager.IsAlertActive(additionalIndicationType, "", PageId)));

    protected override void WhenStarted()
    {
        if (!_collectionManager.IsFeatureUnlocked)
        {
            _collectionManager.OnFeatureUnlocked += UpdateAlert;
        }
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this needs no check.
    /// </summary>
    protected override void WhenDestroyed() => _collectionManager.OnFeatureUnlocked -= UpdateAlert;

    private void UpdateAlert()
    {
        _collectionManager.OnFeatureUnlocked -= UpdateAlert;
        SetIndication(_indicationManager.IsAlertActive(IndicationType, "", PageId));
    }
}
