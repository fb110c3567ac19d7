namespace Lumvane.Subsystem.UI;

/// <summary>A window of pages that toggles select. Its layout connects every toggle's change to <see cref="OnTabSwitched"/>.</summary>
public class UITabbedWindow : UIWindow
{
    private const float ScrollPageHeight = 600;

    public ToggleGroup tabsToggleGroup = null!;
    public List<Toggle> tabsToggles = [];

    /// <summary>One page for each toggle, in the same order.</summary>
    public List<SceneObject> tabs = [];

    /// <summary>What <see cref="SetScroll"/> moves.</summary>
    public SceneObject? scrollCurrencyPage;

    public UITabbedWindow() => isTabbed = true;

    public List<SceneObject> Tabs => tabs;

    public override void Show()
    {
        base.Show();

        // Off first, so that the toggle's listeners run even if it was left on.
        var index = activeTab;
        tabsToggles[index].IsOn = false;
        SwitchTab(index);
        SetActiveTab(activeTab);
    }

    public override void Hide(bool instant) => base.Hide(instant: false);

    /// <summary>Selects a tab as a click on its toggle would.</summary>
    public new void SwitchTab(int index)
    {
        var toggle = tabsToggles[index];
        toggle.IsOn = true;
        ShowSprite(toggle, toggle.Sprites.Selected);
    }

    public void OnTabSwitched(Toggle toggle)
    {
        if (toggle.IsOn)
        {
            activeTab = tabsToggles.IndexOf(toggle);
            ShowSprite(toggle, toggle.Sprites.Selected);
            SetActiveTab(activeTab);
            InvokeTabSwitch();
            return;
        }

        ShowSprite(toggle, tabsToggles.ElementAtOrDefault(activeTab)?.Sprites.Disabled);
        needAnimateBG = false;
        PlayShowAnimation();
    }

    /// <summary>
    /// Moves <see cref="scrollCurrencyPage"/> to a page at the end of the frame, once it is laid out. -1 leaves it alone.
    /// </summary>
    public void SetScroll(int position)
    {
        if (position != -1 && scrollCurrencyPage is not null)
        {
            StartRoutine(Scroll(scrollCurrencyPage, position));
        }
    }

    protected void SetActiveTab(int index)
    {
        for (var i = 0; i < tabs.Count; i++)
        {
            tabs[i].Active = i == index;
        }
    }

    private static void ShowSprite(Toggle toggle, Sprite? sprite)
    {
        if (sprite is not null)
        {
            toggle.Image?.Sprite = sprite;
        }
    }

    private static IEnumerator<Wait> Scroll(SceneObject page, int position)
    {
        yield return Wait.EndOfFrame;
        page.LocalPosition = new Vector3(page.LocalPosition.X, page.Height - ScrollPageHeight * position, 0);
    }
}
