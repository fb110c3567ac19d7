/*
 * Checks how the cinematic manager holds back windows and how its fades cope with being reversed
 * halfway. The constructor starts the inherited rig, fills a widget whose fades each last one
 * second, and only then builds and starts the manager over the rig's HUD and window services. Each
 * test then enters and leaves cinematics while the driver advances time.
 */
namespace Lumvane.Velloran.Tests;

public sealed class CinematicTests : InterfaceRig
{
    readonly UICinematicWidget widget = new() { cinematicFadeDuration = 1, blackScreenFadeDuration = 1, blackScreenTextFadeDuration = 1 };
    readonly UICinematicManager cinematic;

    public CinematicTests()
    {
        // Takes the place of the plain window the base constructor registered for A, so that
        // opening A also changes the HUD.
        Templates.Register(A.EnumValue, () =>
        {
            var window = Window<UIWindow>();
            (window.changeHUDState, window.hudState) = (true, HUDType.CrossroadsMerge);
            return window;
        });
        Start();
        scene.Holding(widget.Holding(
            widget.cinamaticGroup = new OpacityGroup(),
            widget.skipText = new Label().With(widget.skipLocalize = new LocalizedText()),
            widget.blackScreenGroup = new OpacityGroup().Holding(
                widget.blackScreenText = new Label().With(widget.blackScreenLocalize = new LocalizedText()))));
        cinematic = new UICinematicManager(hud, ui);
        cinematic.Execute().Start();
    }

    [Fact]
    public void WindowsWaitForTheEndAndThenSetTheirOwnHud()
    {
        cinematic.EnterCinematic();
        cinematic.EnterCinematic();
        ui.Show(A);
        ui.Show(B);
        Assert.Equal((false, HUDType.None), (ui.IsSomeWindowShowing, hud.CurrentHudState));

        cinematic.ExitCinematic();
        cinematic.ExitCinematic();
        // A was asked for first, so it opens first and brings its own HUD state.
        Assert.Equal((A, HUDType.CrossroadsMerge), (ui.activeWindow!.type, hud.CurrentHudState));
        driver.Seconds(1);
        ui.Hide(A);
        Assert.Equal(HUDType.MainMerge, hud.CurrentHudState);
    }

    [Fact]
    public void WhatIsShownAgainWhileItFadesOutStays()
    {
        cinematic.EnterCinematic();
        cinematic.EnterBlackScreen("", instant: true);
        cinematic.ExitCinematic();
        cinematic.ExitBlackScreen();
        // Half of the one-second fade, so both groups are re-entered while partly transparent.
        driver.Seconds(0.5f);
        cinematic.EnterCinematic();
        cinematic.EnterBlackScreen("", instant: false);
        driver.Seconds(3);
        Assert.True(widget.cinamaticGroup is { IsActive: true, Alpha: 1 } && widget.blackScreenText is { IsActive: true, Alpha: 1 });

        cinematic.ExitCinematic();
        cinematic.ExitBlackScreen();
        // Caption and screen fade one after the other, a second each: at 1.05 s the caption is at
        // 0 and the screen near 0.95.
        driver.Seconds(1.05f);
        Assert.True(widget.blackScreenText.Alpha == 0 && widget.blackScreenGroup.Alpha > 0.9f, "The caption goes first.");
        driver.Seconds(1);
        Assert.False(widget.cinamaticGroup.IsActive || widget.blackScreenGroup.IsActive);
    }
}
