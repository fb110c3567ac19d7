namespace Lumvane.Velloran.Tools;

// Shortcuts through the shop.
public sealed partial class GameDriver
{
    public PremiumShopManager Shop => Get<PremiumShopManager>();

    /// <summary>Passes chapters until the page is open, and turns to it by pointer.</summary>
    public PremiumShopWindow OpenShop(PageCategory page = PageCategory.DailyDeals)
    {
        while (!(page == PageCategory.Skins ? Shop.IsSkinTabUnlocked : Shop.IsFeatureUnlocked))
            ReachChapter(Quests.CurrentChapter() + 1);

        if (TopWindow is not PremiumShopWindow)
            Click(Scenes.FindFirst<PremiumShopButton>()!.unlockedState);

        var shop = UntilWindow<PremiumShopWindow>();
        Click(shop.Object.FindChild($"{page}Tab")!);
        Seconds(1);
        return shop;
    }

    /// <summary>Scrolls to a button of a card and clicks it.</summary>
    public void ClickOnCard(Component card, string button = "BuyButton")
    {
        var target = card.Object.FindChild(button, includeInactive: false) ?? throw new DriverException($"{card.Name} shows no {button}.");
        ScrollIntoView(target);
        Click(target);
        Settle();
    }
}
