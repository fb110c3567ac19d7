/*
 * Works the debug panels behind the "Panels" button in a headless game and checks that each
 * control reaches the service it stands for. Open shows the panels, Find and Choose work the
 * controls below Panel, and results are read from the game's services, its top window or the log.
 * "Panels" is clicked again before a test waits for a game window. Where a value is awkward to
 * give by pointer, a test sets the fields of a debug component and calls its methods directly.
 */
using Lumvane.Velloran.DebugTools;

namespace Lumvane.Velloran.Tests;

public sealed class DebugPanelsTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(new GameOptions { Host = new HeadlessHost { IsDebugBuild = true } });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Two steps up from UIDebug lies the root that holds the other groups as well, so one search
    /// covers them all.
    /// </summary>
    static SceneObject Panel => Scenes.FindFirst<UIDebug>(includeInactive: true)!.Object.Parent!.Parent!;

    SceneObject Find(string name)
    {
        // The search stays below Panel, because the cheat panel has controls of the same names,
        // such as "Amount" and "Resource".
        var found = Panel.FindChild(name, includeInactive: false) ?? throw new InvalidOperationException($"No active '{name}'.");
        game.ScrollIntoView(found);
        return found;
    }

    void Open()
    {
        game.Click("Panels");
        game.Settle();
    }

    void Choose(string dropdown, string option)
    {
        var choice = Find(dropdown).Require<Dropdown>();
        // An option that isn't listed gives -1, so the text must match exactly.
        choice.Value = choice.Options.ToList().IndexOf(option);
    }

    [Fact]
    public void EveryModelFreeWindowOpensByPointer()
    {
        Open();
        // Each round starts and ends with the panels open. The window is closed and the game
        // settled before reopening, or the next round could take the old window for its own.
        foreach (var type in PanelLayouts.ModelFreeWindows)
        {
            Choose("Window", type.EnumValue);
            game.Click(Find("ShowWindow"));
            game.Click("Panels");
            game.Until(() => game.TopWindow != null);
            game.Settle();
            Assert.Equal(type, game.TopWindow!.type);
            game.TopWindow.HandleClose();
            game.Settle();
            Open();
        }

        game.Click(Find("Offline mana"));
        game.Click("Panels");
        Assert.Equal(ManaWindowType.OfflineManaWindow, game.UntilWindow<UIWindow>().type);
        game.TopWindow!.HandleClose();
        game.Settle();

        Open();
        game.Click(Find("Mana window"));
        game.Click("Panels");
        Assert.Equal(ManaWindowType.ManaWindow, game.UntilWindow<UIWindow>().type);
    }

    /// <summary>
    /// Each row pairs a button with the EnumValue of the window type it must bring up.
    /// </summary>
    [Theory]
    [InlineData("Item info", "MergeChainWindow")]
    [InlineData("Text hint", "HintWithText")]
    [InlineData("Image hint", "HintWithImage")]
    [InlineData("Counter hint", "HintWithCounter")]
    [InlineData("Bar hint", "HintWithProgressBar")]
    [InlineData("Refill", "NotEnoughManaWindow")]
    [InlineData("Build", "BuildSourceConfirm")]
    public void EveryWindowWithAMadeUpModelOpensByPointer(string button, string window)
    {
        Open();
        Choose("Resource", nameof(GameResourceType.ManaBlue));
        game.Click(Find(button));
        game.Click("Panels");
        Assert.Equal(window, game.UntilWindow<UIWindow>().type.EnumValue);
    }

    [Fact]
    public void TheBoardManaQuestAndToastControlsWorkByPointer()
    {
        var refill = game.Get<ManaRefillManager>();
        // Both events write to one list, so the check below covers their order as well as their
        // arrival.
        List<string> heard = [];
        refill.OnFeatureUnlocked += () => heard.Add("feature");
        refill.OnManaUnlocked += type => heard.Add(type.ToString());
        var board = game.Board;
        int cells = board.Width * board.Height;
        // This holds the queue's own collection, so its later count is current; the number before
        // the change has to be saved separately.
        var storage = game.Get<RewardsQueueManager>().items;
        int stored = storage.Count;
        Open();

        game.Click(Find("Grow board"));
        // The board is read from the game again, so the check holds even if growing puts a new
        // board in place of the old one.
        Assert.True(game.Board.Width * game.Board.Height > cells);
        game.Click(Find("To storage"));
        Assert.Equal(stored + 1, storage.Count);
        game.Click(Find("Unlock feature"));
        Choose("Mana", nameof(GameResourceType.ManaRed));
        game.Click(Find("Unlock bottle"));
        Assert.Equal(["feature", "ManaRed"], heard);

        Choose("RoomId", "reliquary");
        game.Click(Find("Open room"));
        Assert.True(game.Get<RoomsManager>().IsOpen("reliquary"));

        game.Click(Find("Log active"));
        Assert.Contains(game.Log, line => line.Message.Contains("Active promotions: "));

        var quests = game.Get<QuestsManager>();
        bool refreshed = false;
        // Attached just before the click, so an earlier change of quests can't set the flag.
        quests.OnQuestsChanged += () => refreshed = true;
        game.Click(Find("Refresh"));
        Assert.True(refreshed);
        game.Click(Find("Set quest"));
        Assert.Contains(game.Log, line => line.Message.Contains("Total quest in resourses "));
        game.Click(Find("Close quests"));
        Assert.Contains(game.Log, line => line.Message.Contains("QQQQ try close quest id "));
        int chapter = game.Quests.CurrentMainQuestIndex;
        game.Click(Find("Quests").FindChild("Pass chapter")!);
        Assert.NotEqual(chapter, game.Quests.CurrentMainQuestIndex);

        var cauldron = game.Get<CauldronSkinManager>();
        // A skin that isn't equipped yet is picked, or the check after "Equip" would prove
        // nothing.
        var skin = cauldron.GetAllSlots().First(slot => slot.State != SkinState.Equipped);
        Choose("SkinKind", nameof(SkinItemType.Cauldron));
        game.Type(Find("SkinId"), skin.ID);
        game.Click(Find("Equip"));
        Assert.Equal(SkinState.Equipped, cauldron.GetSkinState(skin.ID));

        Choose("BoardId", "center");
        game.Click(Find("SwitchBoard"));
        game.Settle();
        Assert.Equal(GameplayType.CROSSROADS_MERGE, game.Get<IGameStateController>().CurrentGameplay);

        // The toast controls are found by place: the text input is the first child beside "Toast",
        // and the button is the first sibling with a Button. Reordering them breaks this test.
        var toast = Find("Toast").Parent!.Children;
        game.Type(toast[0], "ads/unavailable");
        game.Click(toast.First(control => control.Get<Button>() != null));
        var shown = Scenes.FindAll<NotificationsWidget>().SelectMany(widget => widget.Object.FindAllBelow<Label>());
        // The input takes a localization key, and the toast must show the text it stands for.
        Assert.Contains("ads/unavailable".GetLocalized(), shown.Select(label => label.Text));
    }

    [Fact]
    public void ThePurchaseWindowGetsAGoodThatNobodyBuys()
    {
        Open();
        game.Click(Find("Purchase"));
        game.Click("Panels");
        var window = game.UntilWindow<UIWindow>();
        // The test ends at the confirmation window, without confirming the purchase.
        Assert.Equal(ShopWindowType.PremiumShopPurchaseConfirm, window.type);
        game.Picture(Path.Combine(Path.GetTempPath(), "velloran-debug", "purchase.png"));
    }

    /// <summary>
    /// Taking 100 from 40 stops at 0 and doesn't go to -60; adding 25 to 10 gives 35.
    /// </summary>
    [Theory]
    [InlineData("Gems", 40, "-100", 0)]
    [InlineData("Gold", 10, "25", 35)]
    public void TheWalletChangesByHandAndNeverFallsBelowNothing(string kind, int holding, string typed, int left)
    {
        var type = Enum.Parse<GameResourceType>(kind);
        // Adding the difference fixes the starting balance: for a target of 40, a wallet with 500
        // gets -460.
        game.Wallet.AddResource(type, holding - game.Wallet.GetAmount(type), "Test", overflow: true);
        Open();
        Choose("Kind", kind);
        game.Type(Find("Amount"), typed);
        game.Click(Find("ChangeAmount"));
        Assert.Equal(left, game.Wallet.GetAmount(type));
        Assert.Contains(game.Log, line => line.Message.EndsWith($"[INFO] {kind} changed to {left}"));
    }

    [Fact]
    public void BoardLevelSkinAndStatOperationsGoThroughTheServices()
    {
        game.ClearBoard();
        Open();
        game.Click(Find("CreateItem"));
        Assert.Single(game.Board.AllCells, cell => cell.item != null);

        int level = game.Wallet.Experience.level;
        game.Click(Find("Level up"));
        Assert.Equal(level + 1, game.Wallet.Experience.level);
        game.Click("Panels");
        game.Settle();
        // Levelling up can bring several windows one after another. Settling after each close lets
        // the next one appear before the loop looks again.
        while (game.TopWindow is { } shown)
        {
            shown.HandleClose();
            game.Settle();
        }

        Open();

        var board = Scenes.FindFirst<BoardDebug>(includeInactive: true)!;
        var states = game.Get<IGameStateController>();
        // An unknown board name must leave the player on the main board.
        board.SwitchBoard("somewhere");
        game.Settle();
        Assert.Equal(GameplayType.MAIN_MERGE, states.CurrentGameplay);

        var skins = Scenes.FindFirst<SkinsDebug>(includeInactive: true)!;
        var cauldron = game.Get<CauldronSkinManager>();
        var skin = cauldron.GetAllSlots().First(slot => slot.State != SkinState.Equipped);
        (skins.type, skins.skinId) = ((SkinItemType)7, skin.ID);
        skins.BuySkin();
        Assert.Equal(skin.State, cauldron.GetSkinState(skin.ID));
        // The ID is unchanged from the call above; with the kind set to Cauldron it now reaches
        // the cauldron's manager.
        skins.type = SkinItemType.Cauldron;
        skins.EquipSkin();
        Assert.Equal(SkinState.Equipped, cauldron.GetSkinState(skin.ID));

        var stats = game.Get<StatsManager>();
        // The total for a base of 100 is saved, so adding a modifier must move it and removing
        // that modifier must bring back exactly the same value.
        float before = stats.CalculateTotalValue(PlayerStatType.Experience, 100);
        Choose("Stat", "Experience");
        game.Click(Find("Stats").FindChild("Add")!);
        Assert.NotEqual(before, stats.CalculateTotalValue(PlayerStatType.Experience, 100));
        game.Click(Find("Remove"));
        Assert.Equal(before, stats.CalculateTotalValue(PlayerStatType.Experience, 100));
    }
}
