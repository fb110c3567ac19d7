/*
 * Builds the page when the component is enabled and empties it when disabled, so a page shown
 * again starts without old blocks. Each unlocked and enabled group brings its own template, whose
 * block gets the group through Init.
 */
namespace Lumvane.Velloran.Shop;

/// <summary>Fills a page with a block for each open group, afresh every time the page is shown.</summary>
public sealed class PremiumShopGroupsSpawner : Component
{
    public PageCategory pageCategory;
    public SceneObject container = null!;

    /// <summary>Stands above the blocks.</summary>
    public Template? hint;

    [Inject] internal Injector _injector = null!;
    [Inject] internal PremiumShopManager? _premiumShopManager;
    [Inject] internal UnlockManager _unlockManager = null!;
    private readonly List<IItemSpawner> _spawners = [];

    protected override void WhenEnabled()
    {
        // Without a manager the page stays empty, hint included.
        if (_premiumShopManager is null)
        {
            return;
        }

        if (hint is not null)
        {
            _injector.Instantiate(hint, container);
        }

        foreach (var group in _premiumShopManager.Settings.PagesByName[pageCategory].groups)
        {
            if (_unlockManager.IsUnlocked(group.unlockSettings) && group.IsEnabled)
            {
                // The group's template must carry an IItemSpawner, since the block is driven
                // through that interface.
                var block = _injector.Instantiate(group.groupTemplate!, container).Named(group.Name).Require<IItemSpawner>();
                block.Init(group);
                _spawners.Add(block);
            }
        }
    }

    protected override void WhenDisabled()
    {
        _spawners.Clear();
        container.DestroyChildren();
    }
}
