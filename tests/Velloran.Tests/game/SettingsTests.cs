/*
 * Checks the settings window: sound and frame rate choices that outlast a relaunch, the frame
 * rates on offer, and the cloud save panel with its countdown and upload time. The tests reach the
 * window through Open, change things by clicking as a player would, and compare the live managers
 * with the labels.
 */
namespace Lumvane.Velloran.Tests;

public class SettingsTests
{
    [Fact]
    public void MusicSoundAndFrameRateSurviveARelaunch()
    {
        using var game = GameDriver.Start();
        Assert.Equal(60, App.FrameCap);
        Open(game);
        game.Click("MusicSwitch");
        game.Click("FpsButton");
        // One click each has muted the music and lowered the cap from 60 to 30; the sound, left
        // alone, stays at 1.
        Assert.Equal((0, 1, 30), Chosen());

        game.Relaunch();
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "save", "FPSSaveData.json")));
        var window = Open(game);
        Assert.Equal((0, 1, 30), Chosen());
        // The switches have to show the stored state too, since a wrong position would make the
        // next click do the opposite of what the player sees.
        Assert.Equal((false, true), (window._musicToggle.isOn, window._soundToggle.isOn));
        game.Click("MusicSwitch");
        game.Click("SoundSwitch");
        game.Click("FpsButton");

        game.Relaunch();
        // Everything is flipped the other way, so a relaunch that merely restored the defaults
        // would be caught by the muted sound.
        Assert.Equal((1, 0, 60), Chosen());

        (float, float, int) Chosen() => (game.Get<SoundCoreManager>().VolumeMusic, game.Get<SoundCoreManager>().VolumeSFX, App.FrameCap);
    }

    [Fact]
    public void TheCapsOnOfferEndAtTheScreensRateAndAStoredOneAboveItIsDropped()
    {
        using var game = GameDriver.Start(new() { Host = new() { RefreshRate = 100 } });
        var caps = game.Get<FPSManager>();
        // The list runs up to the first cap that reaches the screen's rate: for 100 that is 120,
        // and for 90 it is 90 itself.
        Assert.Equal([30, 60, 90, 120], caps.AvailableFPSList.Select(entry => entry.fps));
        caps.CurrentFPS = caps.AvailableFPSList[^1];

        // The screen changes between the two runs, which leaves the stored 120 above what is now
        // offered. The cap goes back to 60, not to the nearest one allowed.
        game.Relaunch(whileClosed: () => game.Host.RefreshRate = 90);
        Assert.Equal([30, 60, 90], game.Get<FPSManager>().AvailableFPSList.Select(entry => entry.fps));
        Assert.Equal(60, App.FrameCap);
    }

    [Theory]
    [InlineData(DeviceLanguage.English, 57, "Next upload in 57s")]
    [InlineData(DeviceLanguage.English, 60, "Next upload in 1m")]
    [InlineData(DeviceLanguage.English, 65, "Next upload in 1m 5s")]
    [InlineData(DeviceLanguage.English, 0, "Next upload in 0s")]
    [InlineData(DeviceLanguage.Russian, 57, "Следующая через 57 с")]
    [InlineData(DeviceLanguage.Russian, 120, "Следующая через 2 мин")]
    [InlineData(DeviceLanguage.Russian, 125, "Следующая через 2 мин 5 с")]
    public void TheUploadCountdownLeavesOutAPartThatIsZero(DeviceLanguage language, int seconds, string expected)
    {
        using var game = GameDriver.Start(new GameOptions { Language = language });
        var panel = Open(game).Object.FindBelow<CloudSavePanel>()!;
        // A part that is zero is left out, so 60 gives "1m" and not "1m 0s". Zero itself still
        // needs a part, and gives "0s".
        Assert.Equal(expected, panel.WriteNextSave(TimeSpan.FromSeconds(seconds)));
    }

    [Fact]
    public void TheCloudLineFollowsTheUploads()
    {
        using var game = GameDriver.Start();
        var panel = Open(game).Object.FindBelow<CloudSavePanel>()!;
        Assert.Equal("Last upload: -", panel.lastSaveDTText.Text);
        // Only the change is checked, not the text, as the countdown's length depends on the save
        // settings.
        string countdown = panel.nextSaveDTText.Text;
        game.Seconds(2);
        Assert.NotEqual(countdown, panel.nextSaveDTText.Text);

        // Longer frames make the wait for the automatic upload cheap. The normal length is
        // restored before the clicks that follow.
        game.FrameLength = 0.5f;
        game.Until(() => CloudSaveManager.LastSaveDT != null);
        Assert.Equal($"Last upload: {Clock.ToLocal(CloudSaveManager.LastSaveDT!.Value):MM/dd/yyyy HH:mm:ss}", panel.lastSaveDTText.Text);

        game.FrameLength = 1f / 60;
        game.Click("CopyIdButton");
        Assert.Equal(AuthManager.PlayerId, game.Host.Clipboard);

        game.CloseWindow();
        SaveSettings.Instance.CloudSaveEnabled = false;
        // The panel variable still refers to the first opening, so this check relies on the window
        // being shown again and not built anew.
        Open(game);
        Assert.Equal((false, true), (panel.activeState.Active, panel.inactiveState.Active));
    }

    /// <summary>
    /// Needs the main screen's settings button within reach, so any window opened earlier must be
    /// closed first.
    /// </summary>
    static SettingsWindow Open(GameDriver game)
    {
        game.Click("SettingsButton");
        return game.UntilWindow<SettingsWindow>();
    }
}
