/*
 * Runs the whole game and checks how its settings dialogs animate, dim the board and block the
 * pointer. Step advances a few frames to catch a dialog in motion, while Settle lets everything
 * come to rest before final values are read. The helpers read opacity and scale from the window's
 * own parts.
 */
namespace Lumvane.Velloran.Tests;

public sealed class KitWindowTests : IDisposable
{
    static readonly MultiEnum Exit = SettingsWindowType.ExitWindow, Settings = SettingsWindowType.SettingsWindow,
        Restart = SettingsWindowType.RestartGameWindow;

    readonly GameDriver game = GameDriver.Start();
    /// <summary>
    /// Can only be found once the game above has started, so the order of these two fields matters.
    /// </summary>
    readonly UIHierarchy scene = Scenes.FindFirst<UIHierarchy>()!;

    public void Dispose() => game.Dispose();

    static float Alpha(UIWindow window) => window.rootPanel.Require<OpacityGroup>().Alpha;

    static float Size(UIWindow window) => window.Object.FindChild("Frame")!.LocalScale.X;

    // Beside every dialog, over the board.
    static Vector2 Beside => new(2, Display.Size.Y / 2);

    [Fact]
    public void A_dialog_pops_in_with_its_sound_over_a_dimmed_board_that_it_keeps_from_the_pointer()
    {
        game.Windows.Show(Exit);
        // Three frames are enough to begin the pop-in but not to finish it, hence the open ranges
        // below.
        game.Step(3);

        var window = game.TopWindow!;
        Assert.InRange(Alpha(window), 0.01f, 0.99f);
        Assert.InRange(Size(window), 0.5f, 0.99f);
        Assert.Contains(Scenes.FindAll<SoundSource>(), source => source.IsPlaying && source.Clip?.Name == "UIWindowOpen");

        game.Settle();
        Assert.Equal((1f, 1f), (Alpha(window), Size(window)));
        Assert.Equal(0.72f, scene.aFade.Alpha, 0.001f);
        // The dimming image is hit first, so a press beside the dialog does not reach the board.
        Assert.Same(scene.aFade, Renderer.HitTest(Beside));
    }

    [Fact]
    public void Dialogs_opened_and_closed_in_quick_turns_come_to_rest_in_full_view()
    {
        // Gaps of 0 to 5 frames interrupt the animations at different points; with 0 all four
        // calls fall in the same frame.
        for (var frames = 0; frames < 6; frames++)
        {
            game.Windows.Show(Settings);
            game.Step(frames);
            game.Windows.Show(Exit);
            game.Step(frames);
            game.Windows.Hide(Exit);
            game.Step(frames);
            game.Windows.Show(Restart);
            game.Settle();

            var (top, below) = (game.TopWindow!, game.Windows.GetWindow(Settings)!);
            Assert.Equal((Restart, 1f, 1f), (top.type, Alpha(top), Size(top)));
            Assert.Equal((false, 0), (game.Windows.GetWindow(Exit)!.rootPanel.Active, below.canvasLayer.order));
            Assert.Same(scene.aFade, Renderer.HitTest(Beside));
            // Two dialogs are still open, Restart over Settings, so it takes two closes to leave
            // the board clear for the next round.
            game.CloseWindow();
            game.CloseWindow();
            game.Settle();
            Assert.Equal((false, 0f), (below.rootPanel.Active, scene.aFade.Alpha));
        }
    }
}
