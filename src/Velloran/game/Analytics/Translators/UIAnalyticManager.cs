namespace Lumvane.Velloran;

/// <summary>Reports each window that opens by its object's name, and a tabbed one by the names of its pages instead.</summary>
public sealed class UIAnalyticManager : AnalyticTranslator
{
    public UIAnalyticManager(UIManager windows)
    {
        Listen(() => windows.OnWindowOpened += OnWindowOpened, () => windows.OnWindowOpened -= OnWindowOpened);
        Listen(() => windows.OnTabSwitched += OnTabSwitched, () => windows.OnTabSwitched -= OnTabSwitched);
    }

    void OnWindowOpened(UIWindow window)
    {
        if (!window.isTabbed)
            Send("Page_Open", ("Placement", window.Name));
    }

    void OnTabSwitched(UIWindow window, int tabIndex)
    {
        if (window is UITabbedWindow tabbed)
            Send("Page_Open", ("Placement", tabbed.tabs[tabIndex].Name));
    }
}
