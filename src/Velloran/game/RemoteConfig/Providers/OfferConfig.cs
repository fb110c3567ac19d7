namespace Lumvane.Velloran;

/// <summary>The remote schedule of one offer.</summary>
public class OfferConfig
{
    public OfferGroup group;
    public string id = "";
    public int priority;

    /// <summary>The least seconds between two shows.</summary>
    public float interval;

    /// <summary>Like <see cref="maxChapter"/>, -1 when there is no bound.</summary>
    public int minChapter = -1;

    public int maxChapter = -1;

    /// <summary>Whether the offer is switched on.</summary>
    public bool status;

    /// <summary>Shows allowed in 24 hours.</summary>
    public int capping;
}
