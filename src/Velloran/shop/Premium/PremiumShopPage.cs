/*
 * Indexes the page's groups by name and starts each one; Init may run again, since it builds a new
 * index, but throws on a repeated name.
 */
namespace Lumvane.Velloran.Shop;

/// <summary>The groups of one page, from the top down.</summary>
public class PremiumShopPage : SettingsAsset
{
    public PageCategory pageCategory;
    public List<PremiumShopGroup> groups = [];

    [NonSerialized] public Dictionary<string, PremiumShopGroup> GroupsByName = [];

    public void Init()
    {
        GroupsByName = [];
        foreach (var group in groups)
        {
            GroupsByName.Add(group.Name, group);
            group.Init();
        }
    }
}
