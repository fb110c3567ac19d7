/*
 * Drives the window manager through Show, Hide, blockers, locks and CloseAllWindows, and checks
 * which window is active, the canvas orders, the dimming and the order of events. InterfaceRig
 * supplies Start, the window types A, B, C and Early, and the scene's two fades. Assertions right
 * after a call check what happens at once; those after driver.Seconds check the state once the
 * animations have ended. Event handlers that call back into the manager are covered on purpose, as
 * windows may open or close others while they change.
 */
namespace Lumvane.Velloran.Tests;

public class UIManagerTests : InterfaceRig
{
    /// <summary>
    /// Early is built at start-up and hidden, while A is only listed for loading. Showing Early at
    /// once must win over its initial hiding, so a second later it is active and fully opaque.
    /// </summary>
    [Fact]
    public void Start_up_builds_only_the_preloaded_windows_and_one_shown_at_once_stays()
    {
        Start();
        Assert.Null(ui.GetWindow(A));
        Assert.Equal(["A", "B", "C"], ui.GetAssetToLoad(blocking: false).Select(asset => asset.RuntimeKey));
        Assert.True(ui.GetWindow(Early)!.isHiding);

        ui.Show(Early);
        driver.Seconds(1);

        Assert.True(ui.activeWindow!.rootPanel.Active);
        Assert.Equal(1, ui.activeWindow.rootPanel.Require<OpacityGroup>().Alpha);
    }

    /// <summary>
    /// The orders 20 and 40 hold right after the requests. Hide(A) is refused because B lies on
    /// top. The click hits B's close button in the middle of the screen, and the request for B
    /// during its leave is logged and ignored.
    /// </summary>
    [Fact]
    public void Only_the_top_window_closes_and_it_cannot_reopen_while_it_leaves()
    {
        Start();
        ui.Show(A);
        ui.Show(B);
        Assert.Equal((20, 40), (ui.GetWindow(A)!.canvasLayer.order, ui.GetWindow(B)!.canvasLayer.order));
        driver.Seconds(1);
        Assert.False(ui.Hide(A));

        driver.Click(Display.Size / 2);
        ui.Show(B);

        Assert.Equal(A, ui.activeWindow!.type);
        Assert.Contains(driver.Log, line => line.Message.Contains("Window B already showing!"));
    }

    /// <summary>
    /// Random opens and closes, with gaps of 0 to 7 frames, cut into running animations. A fifth of
    /// the closings also open another window from within the event, even in the middle of
    /// CloseAllWindows.
    /// </summary>
    [Fact]
    public void Any_quick_run_of_opens_and_closes_leaves_the_dimming_right()
    {
        Start();
        MultiEnum[] types = [A, B, C];
        ui.OnWindowClosed += (_, _) =>
        {
            if (Chance.Value < 0.2f)
            {
                ui.Show(types[Chance.Range(0, 3)]);
            }
        };

        for (var round = 0; round < 200; round++)
        {
            for (var action = 0; action < 4; action++)
            {
                Act(Chance.Range(0, 11));
                driver.Step(Chance.Range(0, 8));
            }

            driver.Seconds(0.5f);
            var top = ui.activeWindow;
            Assert.Equal(top is not null, ui.IsSomeWindowShowing);
            // At rest the first fade alone dims, at 0.5 if a window is open and at 0 otherwise;
            // the second is used up to 0. The hit tests add that the top window's button can be
            // reached and that the dimming catches clicks beside it only while it is needed.
            Assert.Equal((top is null ? 0 : 0.5f, 0), (scene.aFade.Alpha, scene.bFade.Alpha));
            Assert.Same(top?.closeButtons[0].Object, Renderer.HitTest(Display.Size / 2)?.Object);
            Assert.Same(top is null ? null : scene.aFade, Renderer.HitTest(Vector2.One));
            Assert.All(types.Select(type => ui.GetWindow(type)).Where(window => window is { isShowing: true } && window != top),
                covered => Assert.True(top is not null && covered!.canvasLayer.order == 0));
        }

        void Act(int choice)
        {
            // Of the eleven choices six open a window, one closes all and four close the top one,
            // which does nothing when none is open.
            if (choice < 6)
            {
                ui.Show(types[choice % 3]);
            }
            else if (choice == 6)
            {
                ui.CloseAllWindows(clearHUD: false);
            }
            else if (ui.activeWindow is { } top)
            {
                ui.Hide(top.type);
            }
        }
    }

    /// <summary>
    /// Blocker 2 is added twice but removed once, so blockers are not counted. The repeated B opens
    /// only once, Info is unknown and dropped, and C is lost because it was asked for under the
    /// lock, which blocking alone does not cause.
    /// </summary>
    [Fact]
    public void Blocked_requests_wait_unseen_and_open_latest_first_while_locked_and_unknown_ones_are_dropped()
    {
        Start();
        List<MultiEnum> opened = [];
        ui.OnWindowOpened += window => opened.Add(window.type);
        ui.AddBlocker(1);
        ui.AddBlocker(2);
        ui.AddBlocker(2);
        ui.Show(A);
        ui.Show(B);
        ui.Show(B);
        ui.Show(UIWindowType.Info);
        ui.LockWindowShowing();
        ui.Show(C);
        ui.FreeWindowShowing();

        ui.RemoveBlocker(1);
        Assert.Empty(opened);
        Assert.False(ui.GetWindow(A)!.rootPanel.Active);

        ui.RemoveBlocker(2);
        Assert.Equal([B, A], opened);
        Assert.Throws<KeyNotFoundException>(() => ui.Hide(UIWindowType.Info));
    }

    /// <summary>
    /// B stays active until its own turn to close, so A too closes under B. Hide is refused
    /// meanwhile. C is asked for at both closings but opens once, after the event that all are
    /// closed.
    /// </summary>
    [Fact]
    public void A_window_asked_for_while_all_are_closing_opens_afterwards()
    {
        Start();
        ui.Show(A);
        ui.Show(B);
        List<string> seen = [];
        ui.OnWindowOpened += window => seen.Add($"opened {window.type}");
        ui.OnAllWindowsClosed += () => seen.Add("all closed");
        ui.OnWindowClosed += (window, _) =>
        {
            seen.Add($"closed {window.type} under {ui.activeWindow?.type}");
            Assert.False(ui.Hide(B));
            ui.Show(C);
        };

        ui.CloseAllWindows(clearHUD: true);

        Assert.Equal(["closed A under B", "closed B under B", "all closed", "opened C"], seen);
    }

    [Fact]
    public void A_window_holds_its_own_HUD_state_while_it_is_open()
    {
        Start();
        var window = ui.GetWindow(A, init: true)!;
        (window.changeHUDState, window.hudState) = (true, HUDType.TokensHeader);

        ui.Show(A);
        Assert.Equal(HUDType.TokensHeader, hud.CurrentHudState);

        ui.Hide(A);
        Assert.Equal(HUDType.MainMerge, hud.CurrentHudState);
    }

    /// <summary>
    /// Without an animation OnShow runs inside Show(A), so B opens before that call has returned.
    /// The outer call must not put A back on top when it finishes.
    /// </summary>
    [Fact]
    public void A_window_that_opens_another_as_it_shows_ends_below_it()
    {
        Start();
        var window = ui.GetWindow(A, init: true)!;
        window.animationType = WindowAnimationType.None;
        window.OnShow += () => ui.Show(B);

        ui.Show(A);

        Assert.Equal((B, 0), (ui.activeWindow!.type, window.canvasLayer.order));
    }
}
