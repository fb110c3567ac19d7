/*
 * Checks the restart that wipes a player's progress after a confirmation word is typed, and that a
 * refused or failed restart loses nothing. Confirm walks through the windows and submits the word,
 * and the tests then wait for either a toast or the game to stop being playable. State condenses
 * gold, level and board into a value that can be compared before and after a restart or relaunch.
 */
namespace Lumvane.Velloran.Tests;

public class RestartTests
{
    /// <summary>
    /// Null while no toast widget exists, so it can be polled from the first frame on.
    /// </summary>
    static string? Toast => Scenes.FindFirst<NotificationsWidget>()?.message.Term;

    [Fact]
    public void TypingTheWordGivesANewGameInWhichNothingOfTheOldOneRuns()
    {
        using var game = GameDriver.Start();
        // Taken before anything changes; this is what the game must look like again after the
        // wipe.
        var fresh = State(game);
        int usualGain = ManaGainedInTwoMinutes(game);
        game.Put("Chicken_01");
        game.Wallet.AddResource(GameResourceType.Gold, 777, "Debug");
        // The old progress is put both on disk and in the cloud, so a wipe that missed either
        // place could bring it back.
        game.Get<SaveManager>().Save();
        game.Get<CloudAutoSaveManager>().ForceAutoSave();
        game.Until(() => CloudSaveManager.LastSaveDT != null);

        var oldWallet = game.Wallet;
        var oldMana = oldWallet.GetResource(GameResourceType.ManaBlue)!;
        var oldItems = game.Get<ItemsManager>();
        // The odd capitals are deliberate: the word is accepted whatever its case.
        Confirm(game, "ReStart");
        // The old game is still playable just after the click, so waiting for UntilPlayable alone
        // could return before the restart has begun.
        game.Until(() => !game.IsPlayable);
        game.UntilPlayable();

        int echoes = 0;
        // Subscribes to the old objects after the restart. The two minutes of play that follow
        // would raise these events if anything still drove the old wallet or board.
        oldMana.OnResourceChanged += () => echoes++;
        oldItems.OnItemDestroyed += _ => echoes++;
        Assert.NotSame(oldWallet, game.Wallet);
        Assert.Equal(fresh, State(game));
        // The same gain as before shows that regeneration runs once; an old timer still feeding
        // the new wallet would raise it.
        Assert.Equal(usualGain, ManaGainedInTwoMinutes(game));
        Assert.Equal(0, echoes);

        // The opening is played again, and the new game saves by itself.
        Assert.True(game.Tutorials.InProgress);
        game.FollowTutorials();
        game.Wallet.AddResource(GameResourceType.Gold, 5, "Debug");
        game.Seconds(SaveSettings.Instance.AutosaveDelay + 1);
        var played = State(game);
        // Killing the game leaves it no orderly exit, so the state must come from what autosave
        // has already written.
        game.Relaunch(killed: true);
        Assert.Equal(played, State(game));
    }

    [Fact]
    public void AWrongWordOrACloudThatKeepsItsCopyDeletesNothing()
    {
        using var game = GameDriver.Start();
        game.Wallet.AddResource(GameResourceType.Gold, 777, "Debug");
        // The trailing space makes the word wrong: case is forgiven, extra characters are not.
        var window = Confirm(game, "restart ");
        game.Until(() => Toast == "restart/wrong-word".GetLocalized());
        Assert.Same(window, game.TopWindow);
        // Saving stays locked while the confirmation window is open, which is why the end of this
        // test checks that it resumes.
        Assert.NotEmpty(game.Get<SaveManager>().LockedBy);

        ((StandIn)OutsideServices.Current.Cloud).Fails = true;
        window.confirmationText.Text = "restart";
        game.Click(window.confirmButton);
        var loading = game.UntilWindow<LoadingWindow>();
        // Escape must not dismiss the loading window while the wipe is under way.
        game.PressKey(Key.Escape);
        Assert.Same(loading, game.TopWindow);

        game.Until(() => Toast == "restart/failed".GetLocalized());
        game.UntilWindow<ExitGameWindow>();
        Assert.False(loading.isShowing);

        // However the window is closed, saving goes on.
        game.Windows.CloseAllWindows(clearHUD: false);
        // The one extra gold is earned after the failure, so it survives the relaunch only if
        // saving works again.
        game.Wallet.AddResource(GameResourceType.Gold, 1, "Debug");
        var before = State(game);
        game.Relaunch();
        Assert.Equal(before, State(game));
    }

    [Fact]
    public void WithoutTheCloudNothingIsDeleted()
    {
        using var game = GameDriver.Start();
        game.Wallet.AddResource(GameResourceType.Gold, 777, "Debug");
        game.Get<SaveManager>().Save();
        var before = State(game);
        // Switched off after the state has been saved, so the restart fails for want of the cloud
        // and the local files must remain.
        SaveSettings.Instance.CloudSaveEnabled = false;
        Confirm(game, "restart");
        game.Until(() => Toast == "restart/failed".GetLocalized());
        Assert.True(game.IsPlayable);
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "save", "GameResourcesSaveData.json")));

        game.Relaunch(killed: true);
        Assert.Equal(before, State(game));
    }

    [Fact]
    public void ClosingTheWindowsDuringTheWipeDoesNotBringTheOldGameBack()
    {
        using var game = GameDriver.Start();
        var fresh = State(game);
        Confirm(game, "restart");
        game.UntilWindow<LoadingWindow>();
        game.Windows.CloseAllWindows(clearHUD: false);
        // Gold is added and a save is forced in the middle of the wipe, so a save that slipped
        // through would show up as 777 too much.
        game.Wallet.AddResource(GameResourceType.Gold, 777, "Debug");
        game.Get<CloudAutoSaveManager>().ForceAutoSave();
        game.Until(() => !game.IsPlayable);
        game.UntilPlayable();
        Assert.Equal(fresh, State(game));
    }

    /// <summary>
    /// Submits the word and returns at once without waiting for the outcome. The caller has to wait
    /// for the toast, the loading window or the restart.
    /// </summary>
    static RestartConfirmationWindow Confirm(GameDriver game, string word)
    {
        game.Click("SettingsButton");
        game.UntilWindow<SettingsWindow>();
        game.Click("RestartButton");
        game.Click(game.UntilWindow<RestartGameWindow>().confirmButton);
        var window = game.UntilWindow<RestartConfirmationWindow>();
        game.Type(window.confirmationText, word);
        game.Click(window.confirmButton);
        return window;
    }

    /// <summary>
    /// Empty cells add an empty entry, so the text also records positions: A, an empty cell and B
    /// give "A  B" with two spaces.
    /// </summary>
    static (int Gold, int Level, string Items) State(GameDriver game) => (
        game.Wallet.GetAmount(GameResourceType.Gold),
        game.Wallet.Experience.level,
        string.Join(' ', game.Board.AllCells.Select(cell => cell.item?.model.ID)));

    /// <summary>
    /// Drains blue mana first so that there is room to gain. Frames of half a second cover the 125
    /// seconds in 250 steps instead of 7500, and the usual length is restored afterwards. The range
    /// check rules out a gain of zero, which would make a later comparison meaningless.
    /// </summary>
    static int ManaGainedInTwoMinutes(GameDriver game)
    {
        game.Wallet.AddResource(GameResourceType.ManaBlue, -1000, "Debug");
        int before = game.Wallet.GetAmount(GameResourceType.ManaBlue);
        game.FrameLength = 0.5f;
        game.Seconds(125);
        game.FrameLength = 1f / 60;
        int gain = game.Wallet.GetAmount(GameResourceType.ManaBlue) - before;
        Assert.InRange(gain, 1, 999);
        return gain;
    }
}
