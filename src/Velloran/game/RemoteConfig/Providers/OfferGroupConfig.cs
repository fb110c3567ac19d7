namespace Lumvane.Velloran;

/// <summary>The remote schedule of one group of offers.</summary>
public class OfferGroupConfig
{
    public OfferGroup group;
    public int priority;

    /// <summary>The least seconds between two shows.</summary>
    public float interval;
}
