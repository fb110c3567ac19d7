/*
 * Builds the debug panel: it collects the available models, creates the debug components, and lays
 * out sections whose buttons call them. Most dropdowns hand back an index, so the names shown have
 * to keep the order of the array or list in which the index is looked up. Buttons read the choices
 * and fields when pressed, not when the panel is built. The Add and Remove buttons for stats share
 * a dictionary of the modifiers added from here.
 */
namespace Lumvane.Velloran.DebugTools;

/// <summary>One card for each feature's debug component, with the choices and fields that give its operations their arguments.</summary>
static class PanelLayouts
{
    /// <summary>The windows that open without a model.</summary>
    public static readonly MultiEnum[] ModelFreeWindows =
    [
        SettingsWindowType.SettingsWindow, CollectionWindowType.CollectionWindow, SpellbookWindowType.SpellbookWindow,
        SourceWindowType.SourcesShop, MerchantWindowType.MerchantWindow, FeedbackWindowType.RateUsWindow, FeedbackWindowType.FeedbackWindow,
    ];

    /// <summary>
    /// SwitchBoard compares the chosen text with "center", so the spelling here has to match the
    /// one in BoardDebug.
    /// </summary>
    static readonly string[] Boards = ["main", "center"];
    static readonly string[] Rooms = ["crossroads", "reliquary", "bonus"];
    /// <summary>
    /// None is left out, so index 0 is the first real kind. The wallet, the bar hint and the refill
    /// all look their choice up in this array.
    /// </summary>
    static readonly GameResourceType[] Kinds = [.. Enum.GetValues<GameResourceType>().Where(kind => kind != GameResourceType.None)];
    static readonly GameResourceType[] Manas = [GameResourceType.ManaBlue, GameResourceType.ManaPurple, GameResourceType.ManaRed];
    static readonly PlayerStatType[] Stats = [.. Enum.GetValues<PlayerStatType>().Where(stat => stat != PlayerStatType.None)];

    /// <param name="quests">Lives outside the panel, so that it adds its quest at start-up.</param>
    public static SceneObject Panel(out QuestDebug quests)
    {
        // Ordinal order keeps the lists the same under any system language. itemNames is taken
        // from this list in its order, so index 4 in the dropdown is items[4].
        var items = EntityModel.Objects.Where(model => model.GetSettings<MergeItemBaseSettings>() != null).OrderBy(model => model.ID, StringComparer.Ordinal).ToList();
        var covers = EntityModel.Objects.Where(model => model.GetSettings<MergeCoverBaseSettings>() != null).OrderBy(model => model.ID, StringComparer.Ordinal).ToList();
        // The ! holds because items has only models with these settings. If none of them has a
        // price the list is empty, which ForSource allows for.
        var sources = items.Where(model => model.GetSettings<MergeItemBaseSettings>()!.buyPrices.Count > 0).ToList();
        string[] itemNames = [.. items.Select(model => model.ID)];

        var board = new BoardDebug();
        var boardChoice = DebugKit.Choice("BoardId", 220, Boards);
        var roomChoice = DebugKit.Choice("RoomId", 260, Rooms);
        var itemChoice = DebugKit.Choice("Item", 320, itemNames);
        // The extra first entry moves the covers by one: choice 0 means no cover, and choice 3
        // means covers[2].
        var coverChoice = DebugKit.Choice("Cover", 300, covers.Select(model => model.ID).Prepend("No cover"));

        var counters = new CountersDebug();
        var kindChoice = DebugKit.Choice("Kind", 260, Kinds.Select(kind => kind.ToString()));
        var amount = DebugKit.Field("Amount", 160, "100");
        var overflow = DebugKit.Switch("Overflow");

        var mana = new ManaRefillDebug();
        var manaChoice = DebugKit.Choice("Mana", 260, Manas.Select(kind => kind.ToString()));

        var skins = new SkinsDebug();
        var skinKind = DebugKit.Choice("SkinKind", 220, Enum.GetNames<SkinItemType>());
        var skinId = DebugKit.Field("SkinId", 300, "");
        // BuySkin and EquipSkin take no arguments, so the input is copied into the component as it
        // changes. The index is cast straight to the enum, which holds only while the values of
        // SkinItemType run 0, 1, 2 and so on without gaps.
        skinKind.OnValueChanged += index => skins.type = (SkinItemType)index;
        skinId.OnValueChanged += text => skins.skinId = text;

        var stats = new StatsDebug();
        var statChoice = DebugKit.Choice("Stat", 300, Stats.Select(stat => stat.ToString()));
        var statValue = DebugKit.Field("Percent", 140, "50");
        // Remembers the modifier that this panel added for each stat, so that Remove can pass that
        // very instance to StatsDebug.
        var modifiers = new Dictionary<PlayerStatType, StatModifier>();

        var ui = new UIDebug();
        var windowChoice = DebugKit.Choice("Window", 340, ModelFreeWindows.Select(type => type.EnumValue));
        var toast = DebugKit.Field("Toast", 440, "ads/unavailable");
        // Lists the same names as itemChoice but is separate from it, so the item shown in windows
        // can differ from the one to create.
        var modelChoice = DebugKit.Choice("Model", 320, itemNames);
        var sourceChoice = DebugKit.Choice("Source", 320, sources.Select(model => model.ID));
        var resourceChoice = DebugKit.Choice("Resource", 260, Kinds.Select(kind => kind.ToString()));

        var promotion = new PromotionDebug();
        // A lambda can't capture an out parameter, so the buttons below use this local, which
        // refers to the same object.
        var questDebug = quests = new QuestDebug();
        var storage = new MainStorageDebug();
        var chapterNumber = DebugKit.Field("QuestNumber", 120, "0");

        EntityModel Item() => items[itemChoice.Value];
        EntityModel Model() => items[modelChoice.Value];
        int Number(TextInput field) => CheatsTX.ReadNumber(field.Text, 0);

        var list = Kit.List();
        // The "Mana window" button takes its mana from the dropdown of the "Mana refill" section,
        // not from one in its own. "Quests" is the one section without With, because its component
        // goes to the caller through the out parameter.
        list.Rows.Holding(
            DebugKit.Section("Board",
                DebugKit.Row(DebugKit.Action("Grow board", board.UpgradeFieldSize, 240), boardChoice,
                    DebugKit.Action("Switch", () => board.SwitchBoard(boardChoice.Text), 160).Named("SwitchBoard")),
                DebugKit.Row(roomChoice, DebugKit.Action("Open room", () => board.OpenRoom(roomChoice.Text), 220)),
                DebugKit.Row(itemChoice, coverChoice),
                DebugKit.Row(DebugKit.Action("Create", () => board.CreateItem(Item(), coverChoice.Value == 0 ? null : covers[coverChoice.Value - 1]), 180)
                        .Named("CreateItem"),
                    DebugKit.Action("To storage", () => storage.AddToStorage(Item()), 220))).With(board, storage),
            DebugKit.Section("Wallet",
                DebugKit.Row(kindChoice, amount, DebugKit.Line("Overflow"), overflow),
                DebugKit.Row(DebugKit.Action("Change", () => counters.UpdateResourceAmount(Kinds[kindChoice.Value], Number(amount), overflow.IsOn), 180)
                        .Named("ChangeAmount"),
                    DebugKit.Action("Level up", counters.LevelUp, 200))).With(counters),
            DebugKit.Section("Mana refill",
                DebugKit.Row(DebugKit.Action("Unlock feature", mana.UnlockFeature, 260), manaChoice,
                    DebugKit.Action("Unlock bottle", () => mana.UnlockManaBottle(Manas[manaChoice.Value]), 240))).With(mana),
            DebugKit.Section("Skins",
                DebugKit.Row(skinKind, skinId),
                DebugKit.Row(DebugKit.Action("Buy", skins.BuySkin, 160), DebugKit.Action("Equip", skins.EquipSkin, 160))).With(skins),
            DebugKit.Section("Stats",
                DebugKit.Row(statChoice, statValue,
                    DebugKit.Action("Add", () => AddStat(stats, modifiers, Stats[statChoice.Value], Number(statValue)), 140),
                    DebugKit.Action("Remove", () => RemoveStat(stats, modifiers, Stats[statChoice.Value]), 160))).With(stats),
            DebugKit.Section("Promotions",
                DebugKit.Row(DebugKit.Action("Log active", () => LogPromotions(promotion), 240))).With(promotion),
            DebugKit.Section("Windows",
                DebugKit.Row(windowChoice, DebugKit.Action("Show", () => ui.ShowWindow(ModelFreeWindows[windowChoice.Value]), 160).Named("ShowWindow")),
                DebugKit.Row(toast, DebugKit.Action("Toast", () => ui.ShowNotification(null, toast.Text), 160)),
                DebugKit.Row(modelChoice, DebugKit.Action("Item info", () => ui.ShowItemInfo(Model()), 200)),
                DebugKit.Row(DebugKit.Action("Text hint", () => ui.ShowInfoWindow(Model()), 200), DebugKit.Action("Image hint", () => ui.ShowImageInfoWindow(Model()), 220),
                    DebugKit.Action("Counter hint", () => ui.ShowCounterInfoWindow(Model(), 3), 240)),
                DebugKit.Row(resourceChoice, DebugKit.Action("Bar hint", () => ui.ShowProgressBarWindow(Kinds[resourceChoice.Value]), 200),
                    DebugKit.Action("Refill", () => ui.RefillManaWindow(Kinds[resourceChoice.Value]), 160)),
                DebugKit.Row(DebugKit.Action("Mana window", () => ui.ShowManaRefillWindow(Manas[manaChoice.Value]), 260),
                    DebugKit.Action("Offline mana", ui.ShowOfflineManaWindow, 260)),
                DebugKit.Row(sourceChoice, DebugKit.Action("Build", () => ForSource(sources, sourceChoice, ui.BuildSourceWindow), 160),
                    DebugKit.Action("Purchase", () => ForSource(sources, sourceChoice, ui.PurchaseConfirmationWindow), 200))).With(ui),
            DebugKit.Section("Quests",
                DebugKit.Row(chapterNumber, DebugKit.Action("Set quest", () => questDebug.SetUpChapterNumber(Number(chapterNumber)), 220),
                    DebugKit.Action("Close quests", questDebug.TryCloseQuest, 240)),
                DebugKit.Row(DebugKit.Action("Refresh", questDebug.RefreshQuestProgressInfo, 200), DebugKit.Action("Pass chapter", questDebug.PassChapter, 240))));

        // Without any chapter the ID is empty rather than null.
        quests.chapterId = QuestsSettings.GetAllChapters().FirstOrDefault() ?? "";
        var panel = Kit.Surface(Surfaces.Page, list.Object.Stretched(10)).Named("DebugPanels").Stretched(20, DebugScene.PanelTop, 20, 40);
        return panel.Object;
    }

    /// <summary>
    /// Replaces instead of stacking: after Add with 50 and then with 20, the 50 has been taken away
    /// and only the 20 is left from this panel.
    /// </summary>
    static void AddStat(StatsDebug stats, Dictionary<PlayerStatType, StatModifier> modifiers, PlayerStatType type, int percent)
    {
        RemoveStat(stats, modifiers, type);
        // The inner assignment records the modifier and passes the same instance on; a second,
        // equal one would not be the one that RemoveStat hands back later.
        stats.AddStat(type, modifiers[type] = new StatModifier(percent, StatModType.PercentMult, "Debug"));
    }

    /// <summary>
    /// Does nothing for a stat without a modifier from this panel, so AddStat can call it
    /// unconditionally. The entry leaves the dictionary as it is found, so a second press removes
    /// nothing more.
    /// </summary>
    static void RemoveStat(StatsDebug stats, Dictionary<PlayerStatType, StatModifier> modifiers, PlayerStatType type)
    {
        if (modifiers.Remove(type, out var modifier))
            stats.RemoveStat(type, modifier);
    }

    /// <summary>
    /// With no sources the dropdown has nothing behind its index: 0 is not less than 0, so the
    /// press is ignored instead of failing on the lookup.
    /// </summary>
    static void ForSource(List<EntityModel> sources, Dropdown choice, Action<EntityModel> open)
    {
        if (choice.Value < sources.Count)
            open(sources[choice.Value]);
    }

    /// <summary>
    /// Writes pairs of key and promotion ID, parted by commas; with none active, only the heading
    /// is logged.
    /// </summary>
    static void LogPromotions(PromotionDebug promotions) =>
        Log.Info("Active promotions: " + string.Join(", ", promotions.ActivePromos.Select(pair => pair.Key + ": " + pair.Value.ID)));
}
