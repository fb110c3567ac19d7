/*
 * Checks the pagers that slide between pages and game rooms, and the toggles that select a room.
 * The first test uses a bare pager in an empty driver; the others run the whole game, where
 * GameStateController.SwitchGame starts a switch and the pagers and toggles follow it. Animations
 * and callbacks note themselves in lists, so both their order and their number can be compared.
 */
using Lumvane.Core.MergeViews;

namespace Lumvane.Velloran.Tests;

public sealed class ScreenScrollTests
{
    [Theory]
    [InlineData(VerticalScreenScrollType.Down, -200)]
    [InlineData(VerticalScreenScrollType.Top, 200)]
    public void AVerticalPagerBringsTheNextPageInFromItsSideAndDropsRequestsMeanwhile(VerticalScreenScrollType type, float from)
    {
        using var driver = Driver.Empty();
        ScreenView[] pages = [new(), new(), new()];
        var content = new SceneObject("Pages").Holding(pages);
        // The pages must be children of the content as well as items of the pager. The transition
        // of 0.2 seconds is short enough for the half second run below to finish it.
        var pager = new VerticalScreenScroll { screenScrollType = type, _content = content, _items = [.. pages], _transitionTime = 0.2f };
        Scenes.Add(pager.Sized(100, 200).Holding(content));
        driver.Step();

        List<int> arrivals = [];
        pager.GoToItem(pages[1], () => arrivals.Add(1));
        // Requested while the first transition is running, so it is dropped, not queued: its
        // callback never adds a 2.
        pager.GoToItem(pages[2], () => arrivals.Add(2));
        // Checked before a frame passes. The next page already waits one page height (200) away,
        // below for Down and above for Top, while the current one has not moved.
        Assert.Equal((0, from), (pages[0].Object.Position.Y, pages[1].Object.Position.Y));

        driver.Seconds(0.5f);
        Assert.Equal([1], arrivals);
        Assert.Equal([false, true, false], pages.Select(page => page.IsActive));
        Assert.Equal(0, pages[1].Object.Position.Y);
    }

    [Fact]
    public void AVerticalGameplayPagerAnimatesItsPagesAndChosenWindowsAndAlsoCompletesTheSwitch()
    {
        using var game = GameDriver.Start();
        var states = game.Get<GameStateController>();
        var (main, crossroads) = (GameplayType.MAIN_MERGE, GameplayType.fields[1]);
        List<string> played = [];
        ScreenView[] pages = [Page(main), Page(crossroads)];
        var content = new SceneObject("Pages").Holding(pages);
        var pager = new VerticalGameplayScreenScroll
        {
            _content = content,
            _items = [.. pages],
            _transitionTime = 0.2f,
            animatedWindowTypes = { [new MultiEnumBinding(MergeWindowType.MergeInventoryWindow)] = new(Noting("show"), Noting("hide")) },
        };
        // Injection comes before the pager enters the scene, so its dependencies are in place by
        // the first step.
        SceneInjectors.Main!.Inject(pager);
        // The window animators are attached to the pager's own object, as they have to be part of
        // the scene to run.
        Scenes.Add(Kit.RootCanvas("Vertical", SortingLayers.Overlay).Object.Holding(
            pager.With(pager.animatedWindowTypes.Values.Single().showAnimator, pager.animatedWindowTypes.Values.Single().hideAnimator)
                .Sized(100, 200).Holding(content)));
        game.Step();

        // Both pagers hold both rooms, so each of them completes the switch.
        int completions = 0;
        states.SwitchGame(crossroads, () => completions++);
        game.Seconds(1);
        // Switching to the room already shown plays its arrival animation again but no departure,
        // hence "reach crossroads" twice below. It passes no callback, so the count stays at two.
        states.SwitchGame(crossroads);
        game.Seconds(0.5f);
        Assert.Equal((2, false), (completions, states.Switching));
        Assert.Equal(["leave main", "reach crossroads", "reach crossroads"], played);
        Assert.Equal([false, true], pages.Select(page => page.IsActive));

        // Clears the notes of the rooms, so that just the window's show and hide remain to be
        // compared.
        played.Clear();
        game.Windows.Show(MergeWindowType.MergeInventoryWindow);
        game.Settle();
        game.CloseWindow();
        Assert.Equal(["show", "hide"], played);

        // The mode's own text goes into the notes, which is where "main" and "crossroads" come
        // from. The animators are attached to the page as well as assigned to its fields.
        ScreenView Page(MultiEnum mode)
        {
            var page = new ScreenView { _type = new(mode), _startSwitchAnimation = Noting($"leave {mode}"), _endSwitchAnimation = Noting($"reach {mode}") };
            return page.With(page._startSwitchAnimation, page._endSwitchAnimation);
        }

        // Scaling from 1 to 1 changes nothing visible; the tween exists for its completion, which
        // adds the note.
        TweenAnimator Noting(string what)
        {
            var animator = new TweenAnimator().Scale(new SceneObject(what), 1, 1, 0.05f);
            animator.OnComplete += () => played.Add(what);
            return animator;
        }
    }

    [Fact]
    public void ModeTogglesSwitchRoomsAndFollowSwitchesMadeElsewhere()
    {
        using var game = GameDriver.Start();
        var states = game.Get<GameStateController>();
        var group = new ToggleGameStateSelector { Selector = new SceneObject("Marker") };
        // One toggle per room in the order of GameplayType.fields, 100 apart, so an index names
        // both the room and the place.
        var toggles = GameplayType.fields.Select((mode, index) =>
            new ToggleGameState { Type = new MultiEnumBinding(mode), Group = group }
                .With(new Image()).Sized(80).At(Anchor.Center, index * 100))
            .ToList();
        // The toggles and the default are set up before the canvas enters the scene, so the first
        // step already finds them complete.
        toggles.ForEach(SceneInjectors.Main!.Inject);
        group.Default = toggles[0];
        Scenes.Add(Kit.RootCanvas("Modes", SortingLayers.Overlay).With(group).Holding([.. toggles, group.Selector]));
        game.Step();

        game.Click(toggles[1]);
        // Clicked while the first switch is still running, so it must have no effect: toggle 1 and
        // its room win.
        game.Click(toggles[2]);
        game.Until(() => !states.Switching);
        Assert.True(toggles[1].IsOn && states.CheckGameplayType(GameplayType.fields[1]));

        // This switch does not come from a toggle, yet the matching one must turn on and the
        // marker must move to it.
        game.EnterRoom(GameplayType.fields[3]);
        Assert.True(toggles[3].IsOn);
        Assert.Equal(toggles[3].Object.Position.X, group.Selector.Position.X, 0.001f);
    }
    [Fact]
    public void TheMusicPlaysAndTheBoardIsInSightAsTheLoadingScreenGoesAndHidesOnlyWhileTheRoomsSlide()
    {
        using var game = GameDriver.Start();
        Assert.Equal(1, BoardOpacity(GameplayType.MAIN_MERGE));
        Assert.Contains(Scenes.FindAll<SoundSource>(), source => source is { IsPlaying: true, Clip.Name: "MusicGameMerge" });

        var next = GameplayType.fields[1];
        game.Get<GameStateController>().SwitchGame(next);
        // A fifth of a second is in the middle of the slide, when both the old and the new board
        // must be fully transparent.
        game.Seconds(0.2f);
        Assert.Equal((0, 0), (BoardOpacity(GameplayType.MAIN_MERGE), BoardOpacity(next)));

        game.EnterRoom(next);
        Assert.Equal(1, BoardOpacity(next));

        // Finds the room's page in the horizontal pager and reads the opacity of its "Board"
        // child. A missing page or child throws instead of passing as hidden.
        static float BoardOpacity(MultiEnum mode) => Scenes.FindFirst<HorizontalGameplayScreenScroll>()!.Items.OfType<MergeView>()
            .First(page => page.Type == mode).Object.FindChild("Board")!.Require<OpacityGroup>().Alpha;
    }
}
