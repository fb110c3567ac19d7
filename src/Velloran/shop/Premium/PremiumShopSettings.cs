namespace Lumvane.Velloran.Shop;

/// <summary>The shop's pages and the rule that opens it.</summary>
public class PremiumShopSettings : ModuleSettings
{
    public UnlockSettings unlockSettings = new();
    public List<PremiumShopPage> Pages = [];

    [NonSerialized] public Dictionary<PageCategory, PremiumShopPage> PagesByName = [];

    /// <summary>Indexes the pages and starts their timers. It may be called again.</summary>
    public void Init()
    {
        PagesByName = [];
        foreach (var page in Pages)
        {
            PagesByName.Add(page.pageCategory, page);
            page.Init();
        }
    }
}
