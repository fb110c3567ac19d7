/*
 * Plays single tutorial steps in a running game and checks what each locks, where its arrow points
 * and what it gives back at the end. A test describes its steps as JSON for Prepare, adds the
 * widgets they name, calls Begin and then acts as the player through Game. The widgets have to be
 * in the scene before Begin, because a step that can't find its target is passed over at once.
 * StoreButton is a target of no step, so its state shows whether the rest of the interface is
 * locked.
 */
namespace Lumvane.Velloran.Tests;

public class InterfaceActivityTests : TutorialTest
{
    /// <summary>
    /// A JSON fragment without braces or a closing comma, so it has to come last in the step that
    /// it is spliced into.
    /// </summary>
    const string Pointing = """ "NeedArrow": true, "NeedHole": true, "HoleSize": [200, 200, 0] """;

    [Fact]
    public void AnOverlayStepLocksUntilAClickAndThenRestoresAndRewards()
    {
        Prepare("""
            { "TutorialView": {
              "ContinueByAnyClick": true, "lockBtns": true, "lockField": true, "forceLockSpawn": true,
              "InstantShow": false, "InstantHide": false, "IsForceReward": true, "rewardModel": "Skeleton_02",
            } }
            """);
        // The button is off before the step begins, which lets the end tell restoring from
        // switching everything on. The skeleton waits for the drag below.
        var (dead, _) = (AddButton("Dead"), Game.Put("Skeleton_01", 0, 0));
        dead.Interactable = false;
        Begin();
        Assert.True(Dragging.LockSpawnForTutor);
        Assert.False(StoreButton.Interactable);
        Game.Seconds(Game.Overlay.HelpTextShowDelay + 0.1f);
        Assert.True(Game.Overlay.HelpText!.ActiveInHierarchy);

        Game.FollowTutorials();
        Game.Settle();
        Assert.False(Game.Overlay.Root.Active || dead.Interactable || Dragging.LockSpawnForTutor);
        Assert.True(StoreButton.Interactable);
        Assert.Equal("Skeleton_02", Assert.Single(Game.Get<RewardsQueueManager>().items).ID);
        // The spawn flag alone would not show that the field takes input again, so an item is
        // really moved.
        Game.Drag((0, 0), (1, 1));
        Assert.Equal("Skeleton_01", Game.IdAt(1, 1));
    }

    [Fact]
    public void TheExitWindowStillClosesDuringAButtonStepAndTheArrowStaysOnItsTarget()
    {
        Prepare(Named("TargetButton", "Wanted"));
        var wanted = AddButton("Wanted");
        // The step has to make its target clickable although it was off: the arrow's click below
        // ends the step, and then the button must be off again.
        wanted.Interactable = false;
        OpenAndCloseAWindow();
        Begin();
        OpenAndCloseAWindow();
        Assert.False(StoreButton.Interactable);
        AssertArrowIsOn(Game.PointOf(wanted));
        Game.FollowArrow();
        Assert.True(IsOver && StoreButton.Interactable);
        Assert.False(wanted.Interactable);
    }

    [Theory]
    [InlineData("TargetButton", """{ "UIButton": { "TargetButtonName": "Missing" } }""")]
    [InlineData("TargetWindow", """{ "UIButton": { "TargetButtonName": "Missing" } }""")]
    [InlineData("TargetUI", """{ "UISingle": { "Target": "Test.Missing" } }""")]
    [InlineData("CLickOnSelectable", """{ "UISingle": { "Target": "Test.Missing" } }""")]
    public void AStepWithoutItsTargetIsPassedOver(string activity, string target)
    {
        // The spawn lock is asked for so that one left behind by the passed-over step would show
        // in the last check.
        Prepare($$"""{ "{{activity}}": { "TargetSettings": {{target}}, "forceLockSpawn": true } }""");
        // Announced before Begin, since the search for the target fails while the step is
        // starting.
        Game.ExpectError("Cant find target in ");
        Begin();
        Assert.True(IsOver && StoreButton.Interactable);
        Assert.False(Dragging.LockSpawnForTutor);
    }

    [Fact]
    public void AWindowStepLeadsOutOfTheWrongWindowAndBackToItsButton()
    {
        // The first step wants its button clicked, while the second ends when its window opens. No
        // button called "fake" is ever added, yet that step waits instead of being passed over.
        Prepare(
            Named("TargetWindow", "Wanted", """ "targetWindowName": "Other", """),
            Named("TargetWindow", "fake", """ "targetWindowName": "MergeCageWindow", """));
        var wanted = AddButton("Wanted");
        Begin();
        Game.PressKey(Key.Escape);
        Game.UntilWindow<ExitGameWindow>();
        // The exit window is not the one that the step names, so the arrow first points at its
        // close button, give or take 2 units.
        Assert.InRange(Vector2.Distance(Game.Overlay.ArrowView.From, Game.PointOf(Scenes.Find("CloseButton")!)), 0, 2);
        Game.FollowArrow();
        AssertArrowIsOn(Game.PointOf(wanted));
        Game.FollowArrow();

        // The second step is running by now, but it leaves the other buttons usable.
        Assert.True(Tutorials.InProgress && StoreButton.Interactable);
        Game.Windows.Show(MergeWindowType.MergeCageWindow, Game.Get<CageModel>());
        Assert.True(IsOver);
    }

    [Fact]
    public void RegisteredTargetsAreFoundAndAToggleCountsOnlyWhenSwitchedOn()
    {
        Prepare(
            $$"""
            { "TargetUI": { "TargetSettings": { "UISingle": { "Target": "Test.Panel" } }, "ContinueByAnyClick": true, {{Pointing}} } }
            """,
            $$"""{ "CLickOnSelectable": { "TargetSettings": { "UISingle": { "Target": "Test.Switch" } }, {{Pointing}} } }""");
        var (panel, toggle) = (Kit.Box().Sized(100).At(Anchor.Center, 200, 0), Kit.Switch());
        // The toggle starts on, so the arrow's first click on it switches it off and must not
        // count. Of the three gestures below, one ends the panel's step, one switches off and one
        // switches on.
        toggle.IsOn = true;
        Add(panel.Taught(new MultiEnum("Test", "Panel")));
        var id = new MultiEnum("Test", "Switch");
        Add(toggle.With(new UITargetSelectable { Target = toggle, TutorialItemBinding = new(id), removeOnDisable = true }));
        // With removeOnDisable the target leaves the manager when its object goes inactive and is
        // registered again on return, which the second step needs in order to find it.
        toggle.Object.Active = false;
        Assert.Null(Game.Get<TutorialUITargetsManager>().GetTarget(id));
        toggle.Object.Active = true;

        Begin();
        AssertArrowIsOn(Game.PointOf(panel));
        Game.FollowArrow();
        Game.FollowArrow();
        Assert.False(toggle.IsOn || IsOver);
        Game.FollowArrow();
        Assert.True(IsOver);
    }

    [Fact]
    public void OnlyATextTooltipAtTheTopStepsAsideForWindows()
    {
        const string top = """ "NeedTooltip": true, "TooltipText": "tutorial/continue", "TooltipPosition": "Top" """;
        // Both steps point at the same button and differ only in the avatar, which moves the words
        // from TextTooltip to AvatarTextTooltip.
        Prepare(Named("TargetButton", "Wanted", top + ","), Named("TargetButton", "Wanted", top + """, "TooltipAvatar": "items/cat", """));
        AddButton("Wanted");
        Begin();
        var text = Game.Overlay.TextTooltip;
        Game.PressKey(Key.Escape);
        Assert.False(text.IsActive);
        Game.Settle();
        Game.CloseWindow();
        Assert.True(text.IsActive);

        Game.FollowArrow();
        OpenAndCloseAWindow();
        Assert.False(text.IsActive);
        Assert.True(Game.Overlay.AvatarTextTooltip.IsActive);
    }

    [Fact]
    public void WidgetsAreSwitchedOffForAStepThatEndsWhenTheGiftScrollsIntoViewAndClosesTheWindows()
    {
        // Three activities share one step: the first decides when it ends, the other two switch
        // widgets off until then.
        Prepare(
            """{ "CloseAllWindowOnEnd": { "NeedPosition": true, "TargetName": "Gift" } }, "DisableAllScrolls", "DisableAllSeletables" """);
        var (list, still) = (Add(Kit.List()).View, Add(Kit.List()).View);
        var gift = Add(new TutorialDailyGiftHelper().Named("Gift").At(Anchor.Bottom));
        // One list is on and the other off beforehand, so the end shows that each gets its own
        // earlier state back.
        still.Enabled = false;
        Begin();
        Game.PressKey(Key.Escape);
        Game.Settle();
        Assert.False(list.Enabled || StoreButton.Enabled || IsOver);

        // At the bottom anchor the gift did not count as in view; moving it to the centre is what
        // ends the step and closes the exit window.
        gift.At(Anchor.Center);
        Game.Step(2);
        Assert.True(IsOver && list.Enabled && StoreButton.Enabled);
        Assert.False(still.Enabled);
        Assert.Null(Game.TopWindow);
    }

    /// <summary>A widget that was off stays off, though something switched it on during the step; a window that opened meanwhile
    /// still closes.</summary>
    [Fact]
    public void WidgetsGetBackWhatTheyHadButAWindowThatOpenedMeanwhileKeepsItsCloseButtons()
    {
        Prepare("""{ "TutorialView": { "ContinueByAnyClick": true } }, "DisableAllScrolls", "DisableAllSeletables" """);
        var (list, button) = (Add(Kit.List()).View, AddButton("Off"));
        // Both are off when the step begins, and that is the state it must bring back, not the one
        // set during the step.
        list.Enabled = button.Enabled = false;
        Begin();
        list.Enabled = button.Enabled = true;
        Game.Windows.Show(SettingsWindowType.SettingsWindow);
        Game.Settle();

        Game.FollowTutorials();
        Assert.True(IsOver);
        Assert.False(list.Enabled || button.Enabled);
        Game.CloseWindow();
        Assert.Null(Game.TopWindow);
    }

    /// <summary>
    /// Builds the JSON of a step that points at a named button. Extra fields go in front of
    /// TargetSettings, so a non-empty value must end with a comma, as in top + ",".
    /// </summary>
    static string Named(string activity, string button, string fields = "") =>
        $$"""{ "{{activity}}": { {{fields}} "TargetSettings": "{{button}}", "TargetIsStatic": false, {{Pointing}} } }""";

    /// <summary>
    /// Injects the node's dependencies before it joins the pop-up layer, so that it has them once
    /// it is part of the live scene. It returns the same node, which lets a call be chained.
    /// </summary>
    static T Add<T>(T node) where T : ISceneNode
    {
        SceneInjectors.Main!.Inject(node.Object);
        node.Object.SetParent(UIHierarchy.Find().popUpLayer);
        return node;
    }

    /// <summary>
    /// The place is fixed, so two buttons in one test would lie on top of each other.
    /// </summary>
    static Button AddButton(string name) => Add(Kit.Button(null, Theme.Confirm).Named(name).At(Anchor.Center, -100, 600));
}
