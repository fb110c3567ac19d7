namespace Lumvane.Velloran.Progression;

/// <summary>On the button of the sources shop.</summary>
public sealed class SourceShopHUDIndicationAlert() : IndicationAlert(IndicationType.SourceShop);

/// <summary>On a slot of the sources shop.</summary>
public sealed class SourceShopSlotIndicationAlert() : SeenMarker(IndicationType.SourceShop)
{
    private string id = "";

    public override string PageId => nameof(IndicationType.SourceShop);

    public override string ElementId => id;

    public void Initialize(string id)
    {
        this.id = id;
        Check();
    }
}
