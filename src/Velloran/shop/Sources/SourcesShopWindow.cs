namespace Lumvane.Velloran.Shop;

/// <summary>Lists every source, drawn anew from the rules at each opening.</summary>
public sealed class SourcesShopWindow : UIWindow
{
    public SourceItemsSpawner sourceItemsSpawner = null!;

    [Inject] internal SourcesShopManager _sourcesShopManager = null!;

    public override void Show()
    {
        base.Show();
        sourceItemsSpawner.Refresh(_sourcesShopManager.GetSlots);
    }

    // Every way of closing ends here, once the cards have faded with the window.
    protected override void InvokeHide()
    {
        sourceItemsSpawner.Dispose();
        base.InvokeHide();
    }
}
