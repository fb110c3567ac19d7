/*
 * Works the controls the way a player would, with presses, drags and typing sent through the
 * Driver, and checks their state and the events they raise. Listeners write to Heard, and
 * AssertHeard compares and empties it, so a call without arguments means that nothing was reported
 * since the last one. The cases cover buttons, toggle groups, sliders, dropdowns and the controls
 * drawn from code in ImmediateGui.
 */
namespace Lumvane.Engine.Tests;

public sealed class ControlTests : ToolkitTest
{
    [Fact]
    public void AButtonIsClickedOnlyByAPressAndAReleaseOnIt()
    {
        var button = Root.Add(NoisyButton("Buy"));
        var middle = Driver.PointOf(button);

        Driver.Press(middle);
        Assert.Equal(ControlState.Pressed, button.State);
        Driver.MoveTo(Vector2.One);
        Assert.Equal(ControlState.Normal, button.State);
        Driver.Release();
        // The reverse case: the pointer is let go on the button but was pressed elsewhere, which
        // is no click either.
        Driver.Drag(Vector2.One, middle);
        AssertHeard();

        // Moving during the press is fine as long as the pointer is still on the button when it is
        // let go.
        Driver.Drag(middle, middle + new Vector2(40, 0));
        AssertHeard("Buy");
        Assert.Equal(ControlState.Hovered, button.State);
        Assert.Same(button.Object, PointerEvents.Selected);
        Driver.Click(Vector2.One);
        Assert.Null(PointerEvents.Selected);
    }

    /// <summary>
    /// Each row turns off one switch and leaves the other two on, so each must be enough by itself.
    /// </summary>
    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void AnyOfThreeSwitchesBlocksAPress(bool enabled, bool interactable, bool groupInteractable)
    {
        Root.Add(new OpacityGroup { Interactable = groupInteractable });
        var button = Root.Add(NoisyButton("Buy"));
        (button.Enabled, button.Interactable) = (enabled, interactable);

        Driver.Click("Buy");
        AssertHeard();
    }

    [Fact]
    public void AClickReachesTheListenersItBeganWithThoughOneFailsAndDestroysTheButton()
    {
        var button = Root.Add(NoisyButton("Buy"));
        button.OnClick += () =>
        {
            // Added during the click, so this listener has to wait for another one and "late" is
            // not heard.
            button.OnClick += () => Heard.Add("late");
            button.Object.Destroy();
            throw new InvalidOperationException("Broken listener");
        };
        button.OnClick += () => Heard.Add("last");

        Driver.ExpectError("Broken listener");
        Driver.Click(button);
        // "last" is heard even though the listener before it destroyed the button and threw.
        AssertHeard("Buy", "last");
    }

    [Fact]
    public void TheDriverNamesWhatCoversItsTarget()
    {
        Root.Add(NoisyButton("Buy"));
        // A fully transparent image still catches the pointer, so the click cannot get through.
        // The message gives its path in the hierarchy.
        Root.Add(new Image { Color = Color.Clear }.Named("Veil").Stretched());

        Assert.Contains("Canvas/Veil", Assert.Throws<DriverException>(() => Driver.Click("Buy")).Message);
    }

    [Fact]
    public void AGroupReportsTheOldToggleOffBeforeTheNewOneOn()
    {
        var group = Root.Add(new ToggleGroup().With(new RowLayout()));
        var toggles = Enumerable.Range(0, 2).Select(i => new Toggle { Group = group }.With(new Image()).Sized(200)).ToList();
        group.Holding(toggles);
        toggles.ForEach(toggle => toggle.OnValueChanged += isOn => Heard.Add($"{toggles.IndexOf(toggle)} {isOn}"));
        Driver.Step();
        // No toggle was set, so the group turns on its first one, and that change is reported.
        AssertHeard("0 True");

        Driver.Click(toggles[1]);
        AssertHeard("0 False", "1 True");

        // Clicking the toggle that is on leaves it on, and setting the value it already has
        // reports nothing.
        Driver.Click(toggles[1]);
        toggles[1].IsOn = true;
        // Setting a toggle silently still turns the other one off, only without events for either.
        toggles[0].SetSilently(true);
        AssertHeard();
        Assert.False(toggles[1].IsOn);

        // Code may leave the group with none on, which a click on the active toggle does not do.
        toggles[0].IsOn = false;
        toggles[0].IsOn = true;
        AssertHeard("0 False", "0 True");
    }

    [Fact]
    public void ASliderFollowsThePointerWithinItsLimits()
    {
        var fill = new SceneObject();
        var slider = Root.Add(new Slider { Min = 10, Max = 20, Fill = fill }.With(new Image()).Holding(fill).Sized(400, 60));

        Driver.Drag(slider, new Vector2(50, 0));
        // 17.5 lies three quarters of the way from 10 to 20, and the fill takes the same share of
        // the width, 300 of 400.
        Assert.Equal(17.5f, slider.Value, 0.01f);
        Assert.Equal(300, fill.Width, 0.1f);
        // Leaves the slider both sideways and upwards; the drag goes on and the value stops at
        // Min.
        Driver.Drag(slider, new Vector2(-200, 90));
        Assert.Equal(10, slider.Value);
    }

    [Fact]
    public void ADropdownAtTheFootOfTheScreenOffersEveryOption()
    {
        var dropdown = Root.Add(new Dropdown { Caption = new Label() }.With(new Image()).Sized(400, 80).Docked(Anchor.Bottom));
        dropdown.SetOptions(Enumerable.Range(0, 30).Select(i => $"Level {i}"));
        dropdown.OnValueChanged += index => Heard.Add($"chose {index}");
        Root.Add(NoisyButton("Below").Docked(Anchor.Top));

        Driver.Click(dropdown);
        Driver.ScrollIntoView(Scenes.Find("Level 29")!);
        Driver.Click("Level 29");
        AssertHeard("chose 29");
        Assert.Equal("Level 29", dropdown.Caption!.Text);

        Driver.Click(dropdown);
        // Reachable without scrolling this time: the list opens with the chosen option in view.
        Assert.True(Driver.CanReach(Scenes.Find("Level 29")!));
        // Aims at a point, because a click on the button itself would throw if the open list
        // covers it. The click closes the list and must not reach the button.
        Driver.Click(Driver.PointOf(Scenes.Find("Below")!));
        AssertHeard();
        Assert.False(dropdown.IsOpen);
    }

    [Fact]
    public void CodeDrawnControlsAnswerThePlayer()
    {
        float volume = 0;
        string name = "";
        // Runs again for each frame drawn, so the values are passed in and the returned ones
        // stored for the next run.
        void Gui()
        {
            ImmediateGui.ScaleAround(new Vector2(2), Vector2.Zero);
            if (ImmediateGui.Button("Go", 100, 30))
                Heard.Add("go");

            ImmediateGui.BeginRow();
            name = ImmediateGui.TextField(name, 100, 30);
            volume = ImmediateGui.Slider(volume, 0, 10, 100, 30);
            ImmediateGui.EndRow();
        }

        ImmediateGui.OnGui += Gui;
        Driver.Step();
        // The doubled button covers 200 by 60 from the top left corner. This point, 190 across and
        // 50 down, would miss it at its plain size of 100 by 30.
        Driver.Click(new Vector2(190, Display.Height - 50));
        Driver.Type(Scenes.FindFirst<TextInput>()!, "imp");
        Driver.Click(Scenes.FindFirst<Slider>()!);
        AssertHeard("go");
        Assert.Equal("imp", name);
        Assert.Equal(5, volume, 0.01f);

        ImmediateGui.OnGui -= Gui;
        // Controls that are not drawn again disappear with the next frame.
        Driver.Step();
        Assert.Null(Scenes.Find("Go"));
    }
}
