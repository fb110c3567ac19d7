namespace Lumvane.Velloran.Progression;

/// <summary>On the quests' button. A click only puts it off for a day.</summary>
public sealed class QuestsHUDAlert() : HUDButtonAlert(IndicationType.Quests)
{
    /// <summary>Another alert that the button shows while the bestiary is open to the player.</summary>
    public IndicationType additionalIndicationType = IndicationType.Quests;

    [Inject] internal IndicationManager _indicationManager = null!;
    [Inject] internal CollectionManager _collectionManager = null!;

    protected override bool IsTemporary => true;

    public override void SetIndication(bool isActive)
    {
        base.SetIndication(isActive);
        Show(isActive || (_indicationManager.IsAlertActive(additionalIndicationType, "", PageId) && _collectionManager.IsFeatureUnlocked));
    }
}

/// <summary>For a tab that leads to the quests. Choosing it only puts the alert off for a day.</summary>
public sealed class QuestsTabAlert() : TabAlert(IndicationType.Quests)
{
    protected override bool IsTemporary => true;
}
