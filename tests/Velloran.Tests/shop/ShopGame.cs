/*
 * Starts one game per test instance and disposes of it afterwards, since xUnit builds a new
 * instance for each test. Lookups go through the running game at the time of the call, so they
 * stay valid after a relaunch. Cards and blocks exist only while the bank window does, so open the
 * shop before asking for them.
 */
namespace Lumvane.Velloran.Tests;

/// <summary>The shipped game, with ways to find the shop's cards and to set the wallet.</summary>
public abstract class ShopGame : IDisposable
{
    protected GameDriver Game { get; } = GameDriver.Start();

    protected PremiumShopManager Shop => Game.Shop;

    protected int Gems => Game.Wallet.GetAmount(GameResourceType.Gems);

    protected static string? Toast => Scenes.FindFirst<NotificationsWidget>()?.message.Term;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static int AmountOf(List<QuestElement> elements, GameResourceType type) =>
        elements.OfType<ResourceQuestElement>().Where(element => element.type == type).Sum(element => element.amount);

    protected PremiumShopGroup Group(string name) =>
        Shop.Settings.Pages.SelectMany(page => page.groups).Single(group => group.Name == name);

    /// <summary>
    /// Null when the window has no such block, which tests use to show that a group has left the
    /// page.
    /// </summary>
    protected SceneObject? Block(string group) => Game.Windows.GetWindow(BankWindowType.BankWindow)!.Object.FindChild(group);

    protected List<T> Cards<T>(string group) where T : Component => [.. Block(group)!.FindAllBelow<T>()];

    protected void SetPurse(int amount)
    {
        // The wallet takes a change, not a total: from 250 to 0 it adds -250.
        foreach (var type in new[] { GameResourceType.Gems, GameResourceType.Gold })
            Game.Wallet.AddResource(type, amount - Game.Wallet.GetAmount(type), "Test");
    }

    protected void Confirm()
    {
        Game.Click(Game.UntilWindow<PurchaseConfirmationWindow>().confirmButton);
        Game.Settle();
    }

    protected void CloseReceipts()
    {
        // One receipt may be followed by another, so it settles and looks again.
        while (Game.TopWindow is PremiumPurchased or PremiumThx)
        {
            Game.CloseWindow();
            Game.Settle();
        }
    }
}
