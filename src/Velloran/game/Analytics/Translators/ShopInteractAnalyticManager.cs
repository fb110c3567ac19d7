namespace Lumvane.Velloran;

/// <summary>Reports the pages on which the shop is opened and closed. It needs the shop's window to be preloaded.</summary>
public sealed class ShopInteractAnalyticManager(UIManager windows) : AnalyticTranslator, IExecutable
{
    // By tab index; a tab beyond these is not reported.
    static readonly string[] PageNames = ["Main", "Boosters", "Skins"];

    public ITask Execute() => new ActionTask(WatchShop);

    void WatchShop()
    {
        if (windows.GetWindow(BankWindowType.BankWindow) is not { } shop)
            return;

        Listen(() => shop.OnTabSwitch += OnOpen, () => shop.OnTabSwitch -= OnOpen);
        Listen(() => shop.OnHide += OnClose, () => shop.OnHide -= OnClose);

        void OnOpen() => Report("Open", shop.activeTab);

        void OnClose() => Report("Close", shop.activeTab);
    }

    void Report(string action, int tab)
    {
        if (PageNames.ElementAtOrDefault(tab) is { } page)
            Send("Shop_Interact", ("Action", action), ("Page", page));
    }
}
