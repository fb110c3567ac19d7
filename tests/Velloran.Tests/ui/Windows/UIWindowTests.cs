/*
 * Checks what a single window does between Show and Hide: its events in each animation mode, the
 * binding of its model, and its tabs. Tests that need a window of their own register a template
 * under the name "A" before Start, so that the manager builds that one. The animation test instead
 * changes window A, which GetWindow with init builds ahead of its first showing.
 */
namespace Lumvane.Velloran.Tests;

public class UIWindowTests : InterfaceRig
{
    /// <summary>
    /// The lingers column tells whether the panel is still active right after Hide. The instant
    /// flag cuts the engine animation short but not the tween, and without an animation the panel
    /// goes at once in any case. One second later each mode must have reported "+-" and no more.
    /// </summary>
    [Theory]
    [InlineData(WindowAnimationType.None, false, false)]
    [InlineData(WindowAnimationType.TweenAnimator, true, true)]
    [InlineData(WindowAnimationType.EngineAnimator, true, false)]
    [InlineData(WindowAnimationType.EngineAnimator, false, true)]
    public void Each_mode_reports_showing_and_hiding_once(WindowAnimationType mode, bool instant, bool lingers)
    {
        Start();
        var window = ui.GetWindow(A, init: true)!;
        window.animationType = mode;
        window.bgTweenAnimation = window.Object.Add(new TweenAnimator().Scale(window, 1, 1, Motion / 2));
        window.animator = window.Object.Add(new Animator { Clips = { new AnimatorClip("Move", Motion, _ => { }) } });
        window.showAnimation = window.hideAnimation = "Move";
        var seen = "";
        window.OnShow += () => seen += "+";
        window.OnHide += () => seen += "-";

        ui.Show(A);
        driver.Seconds(1);
        ui.Hide(A, instant);
        Assert.Equal(lingers, window.rootPanel.Active);
        driver.Seconds(1);

        Assert.Equal(("+-", false), (seen, window.rootPanel.Active));
    }

    /// <summary>
    /// The content container lies below the window's root, so the model has to be handed down
    /// through the tree, and that within Show itself.
    /// </summary>
    [Fact]
    public void A_model_is_bound_at_the_first_showing()
    {
        var content = new ViewModelContainer();
        Templates.Register("A", () =>
        {
            var window = Window<ConfirmWindow>();
            window.rootPanel.Holding(window.root = new ViewModelContainer().Holding(content));
            return window;
        });
        Start();
        var model = new ConfirmWindowModel();

        ui.Show(A, model);

        Assert.Same(model, content.Value);
    }

    /// <summary>
    /// Showing at tab 2 reports 2, and SwitchTab reports 1. The second showing reports 1 again
    /// although the tab has not changed, because each showing counts.
    /// </summary>
    [Fact]
    public void A_tabbed_window_reports_its_tab_once_when_shown_and_once_for_each_change()
    {
        Templates.Register("A", Tabbed);
        Start();
        List<int> reported = [];
        ui.OnTabSwitched += (_, tab) => reported.Add(tab);

        ui.Show(A, null, tabIndex: 2, scroll: 2);
        driver.Seconds(1);
        var window = (UITabbedWindow)ui.activeWindow!;
        Assert.Equal([false, false, true], window.Tabs.Select(page => page.Active));
        // The scroll page is the last one made, the page of tab 2, and it comes to rest at 800.
        Assert.Equal(2000 - 1200, window.scrollCurrencyPage!.LocalPosition.Y);

        window.SwitchTab(1);
        ui.Hide(A);
        driver.Seconds(1);
        ui.Show(A, null, tabIndex: 1);

        Assert.Equal([2, 1, 1], reported);
        Assert.Equal([false, true, false], window.Tabs.Select(page => page.Active));
    }

    private static UITabbedWindow Tabbed()
    {
        var window = Window<UITabbedWindow>();
        window.rootPanel.With(window.tabsToggleGroup = new ToggleGroup());
        for (var i = 0; i < 3; i++)
        {
            var toggle = new Toggle { Group = window.tabsToggleGroup };
            // The handler ignores the toggle's new value, so the window hears of toggles going off
            // as well as on and still has to report one change.
            toggle.OnValueChanged += _ => window.OnTabSwitched(toggle);
            window.tabsToggles.Add(toggle);
            // Toggles and pages are matched by index, so both lists must grow together. Each pass
            // overwrites scrollCurrencyPage, which leaves the third page in it.
            window.tabs.Add(window.scrollCurrencyPage = new SceneObject("Page").Sized(2000));
            window.rootPanel.Holding(toggle, window.tabs[i]);
        }

        return window;
    }
}
