/*
 * Checks that the game keeps running, tells the player and saves again when its save folder is
 * damaged, deleted or refused by the disk. Each test starts a GameDriver, lets SaveSettings'
 * AutosaveDelay pass so that the autosave writes, and looks at the result, often after a relaunch
 * that shows what was really kept. Damage is done to the files in whileClosed, between the end of
 * one launch and the start of the next. Refusals come from game.Files.FailWhen, which gets an
 * operation name and a path, and last until it is set to null.
 */
namespace Lumvane.Velloran.Tests;

public class DamagedSaveFolderTests
{
    [Theory]
    [InlineData("truncated", 1)]
    [InlineData("truncated", 2)]
    [InlineData("empty", 1)]
    [InlineData("null", 1)]
    [InlineData("array", 2)]
    [InlineData("hostile", 1)]
    public void TheGameStartsOnWhateverIsLeftOfItsSaveFolder(string damage, int everyNth)
    {
        using var game = GameDriver.Start();
        game.Wallet.AddResource(GameResourceType.Gold, 777, "Debug", "");
        game.Relaunch();
        var folder = Path.Combine(game.DataFolder, "save");
        // Ordinal order makes the choice the same on each run. With everyNth 2 the files at 0, 2,
        // 4 and so on are damaged and the rest stay whole, which tests a mixed folder; with 1 all
        // are damaged.
        var files = Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal).Where((_, i) => i % everyNth == 0).ToList();
        Assert.NotEmpty(files);

        // Half the characters, rounded down, leave JSON that breaks off, while "null" and "[{},
        // 1]" parse but are no record. The last arm serves "hostile", whose text names a type that
        // is no record class.
        game.Relaunch(killed: true, whileClosed: () => files.ForEach(file => File.WriteAllText(file, damage switch
        {
            "truncated" => File.ReadAllText(file)[..(File.ReadAllText(file).Length / 2)],
            "empty" => "",
            "null" => "null",
            "array" => "[{}, 1]",
            _ => """{"__type":"System.Diagnostics.Process, System.Diagnostics.Process","StartInfo":{"FileName":"sh"}}""",
        })));
        // One warning for each damaged file: a whole file reported, or a damaged one passed over,
        // breaks the count.
        Assert.Equal(files.Count, game.Log.Count(line => line.Kind == LogKind.Warning && line.Message.Contains("cannot be read")));
        Assert.All(files, file => Assert.True(File.Exists(file + ".damaged1"), Path.GetFileName(file)));

        // The autosave must put readable records in place of those set aside, or the next start
        // would warn again.
        game.Seconds(SaveSettings.Instance.AutosaveDelay + 1);
        game.Relaunch();
        Assert.DoesNotContain(game.Log, line => line.Kind == LogKind.Warning);
    }

    /// <summary>The folder made again holds every record, not only those changed since, so that none rests on the cloud copy.</summary>
    [Fact]
    public void ASaveFolderThatGoesAwayMidGameIsMadeAgainWithEveryRecord()
    {
        using var game = GameDriver.Start();
        var folder = Path.Combine(game.DataFolder, "save");
        game.Seconds(SaveSettings.Instance.AutosaveDelay + 1);
        var gold = game.Wallet.GetAmount(GameResourceType.Gold);
        var records = Directory.GetFiles(folder).Select(Path.GetFileName).ToHashSet();
        Directory.Delete(folder, recursive: true);

        game.Wallet.AddResource(GameResourceType.Gold, 777, "Debug", "");
        game.Seconds(SaveSettings.Instance.AutosaveDelay + 1);
        // Assert.Subset takes the superset first: the folder made again may hold more files than
        // before, but none of the old names may be missing.
        Assert.Subset(Directory.GetFiles(folder).Select(Path.GetFileName).ToHashSet(), records);
        // With the cloud folder gone too, the gold can only come from the save folder.
        game.Relaunch(killed: true, whileClosed: () => new DiskFileSystem().DeleteFolder(Path.Combine(game.DataFolder, "cloud")));

        Assert.Equal(gold + 777, game.Wallet.GetAmount(GameResourceType.Gold));
        Assert.DoesNotContain(game.Log, line => line.Kind == LogKind.Warning);
    }

    [Fact]
    public void ADiskThatRefusesTheProgressIsToldOnceAndTheNextGoodPassSavesIt()
    {
        using var game = GameDriver.Start();
        var gold = game.Wallet.GetAmount(GameResourceType.Gold);
        List<string> toasts = [];
        string? shown = null;
        game.Files.FailWhen = (operation, path) => operation == "WriteBytes" && path.Contains(Path.Combine(game.DataFolder, "save"));

        game.Wallet.AddResource(GameResourceType.Gold, 777, "Debug", "");
        // The loop outlasts four autosave delays, so that a toast repeated for each refused pass
        // would show. One-second steps let it watch the toast come and go.
        for (var second = 0; second < 4 * SaveSettings.Instance.AutosaveDelay + 10; second++)
        {
            game.Seconds(1);
            var toast = Scenes.FindFirst<NotificationsWidget>()?.message.Term;
            if (toast is not null && toast != shown)
                toasts.Add(toast);
            // Becomes null when no toast stands, so the same toast coming back counts again:
            // nothing, A, A, nothing, A makes two entries.
            shown = toast;
        }

        // Losing focus saves too, and the disk's refusal then is neither logged again nor in the way of the focus's other work.
        game.SetFocus(false);
        game.Step();
        game.SetFocus(true);
        game.Step();

        Assert.Equal(["saves/cannot-write"], toasts);
        Assert.Single(game.Log, line => line.Kind == LogKind.Warning && line.Message.Contains("The progress cannot be saved"));
        Assert.Equal("exit/question-unwritten".GetLocalized(), AskToLeave());

        game.Files.FailWhen = null;
        game.Seconds(SaveSettings.Instance.AutosaveDelay + 1);
        Assert.Equal("exit/question".GetLocalized(), AskToLeave());
        // The 777 was added while the disk refused, so the pass just run must have written it.
        game.Relaunch(killed: true);
        Assert.Equal(gold + 777, game.Wallet.GetAmount(GameResourceType.Gold));

        // The exit window must not promise a save that the disk refused.
        string AskToLeave()
        {
            game.PressKey(Key.Escape);
            var text = game.UntilWindow<ExitGameWindow>().question.Text;
            game.CloseWindow();
            return text;
        }
    }

    /// <summary>What saves at once, outside the autosave (the shop's counters, a merchant's goods), goes on as well when the disk refuses.</summary>
    [Fact]
    public void WhatSavesAtOnceGoesOnWhileTheDiskRefusesAndIsSavedLater()
    {
        using var game = GameDriver.Start();
        var save = Path.Combine(game.DataFolder, "save");
        // The pattern joins both operation names before && applies, so writes and moves alike are
        // refused just for paths under the save folder.
        game.Files.FailWhen = (operation, path) => operation is "WriteBytes" or "Move" && path.StartsWith(save, StringComparison.Ordinal);

        game.OpenShop(PageCategory.Offers);
        game.OpenShop(PageCategory.DailyDeals);

        game.CloseWindow();
        game.OpenItem<MerchantWindow>(game.PutMerchant());
        game.CloseWindow();
        game.Seconds(SaveSettings.Instance.AutosaveDelay + 1);
        // Without a recorded refusal the windows opened above would prove nothing, for no save
        // would have failed.
        Assert.NotNull(game.Get<SaveManager>().Refusal);

        game.Files.FailWhen = null;
        game.Seconds(SaveSettings.Instance.AutosaveDelay + 1);
        Assert.Null(game.Get<SaveManager>().Refusal);
        // Refused writes must leave no temporary file behind.
        Assert.Empty(Directory.GetFiles(save, "*.tmp"));
    }

    /// <summary>Leaving while the disk refuses the progress ends in good order, tells it at most once, and keeps the old records.</summary>
    [Fact]
    public void LeavingWhileTheDiskRefusesTheProgressEndsInGoodOrder()
    {
        using var game = GameDriver.Start();
        // A good pass comes first, so that old records stand on the disk for the refused leaving
        // to keep.
        game.Seconds(SaveSettings.Instance.AutosaveDelay + 1);
        var gold = game.Wallet.GetAmount(GameResourceType.Gold);
        game.Files.FailWhen = (operation, path) => operation == "WriteBytes" && path.Contains(Path.Combine(game.DataFolder, "save"));
        game.Wallet.AddResource(GameResourceType.Gold, 777, "Debug", "");

        // The refusal lasts through the leaving and ends before the next start, which can then
        // read and write freely.
        game.Relaunch(whileClosed: () => game.Files.FailWhen = null);

        Assert.True(game.Log.Count(line => line.Kind == LogKind.Warning) <= 1);
        // The 777 is lost with the refused save, but the amount from the good pass is still there.
        Assert.Equal(gold, game.Wallet.GetAmount(GameResourceType.Gold));
    }
}
