/*
 * Builds the cheat panel in one pass. It sorts the merge chains and settings into a new CheatsTX,
 * creates the controls and stores them in its fields, then lays them out in sections whose buttons
 * call its methods. The component joins the panel object only after its controls are assigned,
 * because its start and enable steps use them. The text sheets start hidden, and CheatsTX fills
 * and shows them. The caller gets the component back, not the scene object.
 */
namespace Lumvane.Velloran.DebugTools;

/// <summary>The cheat panel: one card for each group of cheats, in a list below the overlay's bar.</summary>
static class CheatLayouts
{
    /// <summary>
    /// Chain names that split the consumables: a chain named here goes to the currency row and is
    /// kept out of the bonus row.
    /// </summary>
    static readonly string[] Currencies = ["Coins", "Gems", "Stars", "Runes"];

    /// <summary>
    /// The order must match CheatsTX.Languages, because SetLanguage uses the dropdown's index to
    /// look up the language there. Index 2 is Korean in both.
    /// </summary>
    static readonly string[] LanguageNames = ["English", "Русский", "한국어", "日本語", "繁體中文", "简体中文"];

    public static CheatsTX Panel()
    {
        var chains = MergeChainModel.Objects;
        // Chains are sorted by name and info style, and a chain that fits no test is in no list.
        // In chainsMonsters the pattern's "or" binds tighter than "&&", so both Item and Giga
        // chains need more than one item: an Item chain of one is left out. Slots without a mimic
        // model are dropped, and a model that several slots share is listed once.
        var cheats = new CheatsTX
        {
            mimics = [.. MergeBonusSettings.Instance.slotsUnlimited.Concat(MergeBonusSettings.Instance.slotsLimited)
                .Select(slot => slot.goal.mimicModel).Where(model => model != null).Distinct()],
            chains = [.. chains.Where(chain => Currencies.Contains(chain.Name))],
            chainsSourceAndPools = [.. chains.Where(chain => chain.infoStyle is ChainInfoStyle.Source or ChainInfoStyle.Pool or ChainInfoStyle.Dropper)],
            chainsMonsters = [.. chains.Where(chain => chain.infoStyle is ChainInfoStyle.Item or ChainInfoStyle.Giga && chain.items.Count > 1)],
            chainsBonusItem = [.. chains.Where(chain => chain.infoStyle == ChainInfoStyle.Consumable && !Currencies.Contains(chain.Name))],
            LevelRewardSettings = LevelRewardSettings.Instance,
            QuestsSettings = QuestsSettings.Instance,
        };

        // A dropdown made with an empty list gets its options later, from WhenStarted or
        // RebuildLevels. The currency and language dropdowns are filled here because no later step
        // sets their options.
        cheats.resourceDropdown = DebugKit.Choice("Resource", 300, []);
        // The "1" shown here and in the other amount fields equals the starting value in CheatsTX,
        // so a button pressed before any typing uses the number on show.
        cheats.coinsInput = DebugKit.Field("Amount", 180, "1");
        cheats.currencyDropdown = DebugKit.Choice("CurrencyChain", 260, cheats.chains.Select(chain => chain.Name));
        cheats.currencyLevelDropdown = DebugKit.Choice("CurrencyLevel", 180, []);
        cheats.sourceAndPoolsDropdown = DebugKit.Choice("SourceChain", 260, []);
        cheats.sourceAndPoolsLevelDropdown = DebugKit.Choice("SourceLevel", 180, []);
        cheats.monstersDropdown = DebugKit.Choice("CreatureChain", 260, []);
        cheats.monstersLevelDropdown = DebugKit.Choice("CreatureLevel", 180, []);
        cheats.bonusItemDropdown = DebugKit.Choice("BonusChain", 260, []);
        cheats.mimicDropdown = DebugKit.Choice("Mimic", 300, []);
        cheats.mergePointInput = DebugKit.Field("MergePoints", 160, "1");
        cheats.chapterDropdown = DebugKit.Choice("Chapter", 300, []);
        cheats.questPointsInput = DebugKit.Field("QuestPoints", 140, "1");
        cheats.levelDropdown = DebugKit.Choice("LevelChoice", 260, []);
        cheats.expInput = DebugKit.Field("Experience", 160, "1");
        cheats.windowDropdown = DebugKit.Choice("Window", 300, []);
        cheats.promoDropdown = DebugKit.Choice("Promotion", 560, []);
        cheats.languageDropdown = DebugKit.Choice("Language", 300, LanguageNames);
        // The date, time and message fields start blank; WhenStarted writes the current time and a
        // sample message into them.
        cheats.dayInput = DebugKit.Field("Day", 90, "");
        cheats.monthInput = DebugKit.Field("Month", 90, "");
        cheats.yearInput = DebugKit.Field("Year", 130, "");
        cheats.hourInput = DebugKit.Field("Hour", 90, "");
        cheats.minInput = DebugKit.Field("Minute", 90, "");
        cheats.msgInput = DebugKit.Field("Message", 360, "");
        // The order counts: WhenEnabled ties index 0 to SetFreeResources and index 1 to
        // SetFreeMana, and the Wallet row labels them in that order.
        cheats.freeResToggles = [DebugKit.Switch("FreeResources"), DebugKit.Switch("FreeMana")];
        cheats.fpsToggle = DebugKit.Switch("FpsPanel");
        var fpsText = Kit.Outlined(null, Theme.LabelSize).Saying("0");
        // Hidden until the frame rate switch calls SetFpsPanel. The counter component gets the
        // same label that the panel holds, so it writes straight into it.
        cheats.fpsPanel = new Image { Color = Theme.Ink.WithAlpha(0.8f) }.Named("FpsPanel").Holding(fpsText.Stretched())
            .With(new FPSCounter { FpsCounter = fpsText }).Sized(120, 64).Docked(Anchor.TopRight, -20, -20).Object.Inactive();

        var list = Kit.List();
        // Buttons take the methods of this one CheatsTX, which read the values last stored by the
        // fields and dropdowns. Several buttons share the caption "Spawn" or "Show", so Named
        // gives them distinct object names. The quest buttons count from 0 inside and from 1 on
        // screen: "Quest 1" calls AddQuestPoint(0), and each lambda keeps its own num.
        list.Rows.Holding(
            DebugKit.Section("Wallet",
                DebugKit.Row(cheats.resourceDropdown, cheats.coinsInput, DebugKit.Action("Add", cheats.AddCoins, 160, Theme.Confirm)),
                DebugKit.Row(DebugKit.Line("Free resources"), cheats.freeResToggles[0], DebugKit.Line("Free mana"), cheats.freeResToggles[1])),
            DebugKit.Section("Board",
                DebugKit.Row(cheats.currencyDropdown, cheats.currencyLevelDropdown, DebugKit.Action("Spawn", cheats.AddOnFieldCurrency, 160).Named("SpawnCurrency")),
                DebugKit.Row(cheats.sourceAndPoolsDropdown, cheats.sourceAndPoolsLevelDropdown,
                    DebugKit.Action("Spawn", cheats.AddOnFieldSourceAndPools, 160).Named("SpawnSource")),
                DebugKit.Row(cheats.monstersDropdown, cheats.monstersLevelDropdown, DebugKit.Action("Spawn", cheats.AddOnFieldMonsters, 160).Named("SpawnCreature")),
                DebugKit.Row(cheats.bonusItemDropdown, DebugKit.Action("Spawn", cheats.AddBonusItem, 160).Named("SpawnBonus"))),
            DebugKit.Section("Merge bonuses",
                DebugKit.Row(cheats.mimicDropdown, cheats.mergePointInput, DebugKit.Action("Add points", cheats.AddMergePoints, 220, Theme.Confirm))),
            DebugKit.Section("Quests",
                DebugKit.Row(cheats.chapterDropdown, DebugKit.Action("Pass chapter", cheats.PassQuest, 240, Theme.Confirm)),
                DebugKit.Row([DebugKit.Line("Points"), cheats.questPointsInput,
                    .. Enumerable.Range(0, 4).Select(num => DebugKit.Action("Quest " + (num + 1), () => cheats.AddQuestPoint(num), 150))])),
            DebugKit.Section("Level",
                DebugKit.Row(cheats.levelDropdown, DebugKit.Action("Switch", cheats.SwitchLevel, 160, Theme.Confirm)),
                DebugKit.Row(cheats.expInput, DebugKit.Action("Add experience", cheats.AddExperience, 260, Theme.Confirm))),
            DebugKit.Section("Windows and offers",
                DebugKit.Row(cheats.windowDropdown, DebugKit.Action("Show", cheats.ShowWindow, 160).Named("ShowWindow")),
                DebugKit.Row(cheats.promoDropdown, DebugKit.Action("Show", cheats.ShowPromo, 160).Named("ShowPromo"))),
            DebugKit.Section("Notifications",
                DebugKit.Row(cheats.dayInput, cheats.monthInput, cheats.yearInput, cheats.hourInput, cheats.minInput),
                DebugKit.Row(cheats.msgInput, DebugKit.Action("Schedule", cheats.AddPushToSheldule, 200, Theme.Confirm)),
                DebugKit.Row(DebugKit.Action("Cancel all", cheats.CancelAllPendingLocalNotifications, 220, Theme.Alert))),
            DebugKit.Section("Game",
                DebugKit.Row(cheats.languageDropdown, DebugKit.Line("Frame rate"), cheats.fpsToggle),
                DebugKit.Row(DebugKit.Action("Stats", cheats.ShowStats, 160), DebugKit.Action("Symbols", cheats.ShowSymbols, 180),
                    DebugKit.Action("Remote values", cheats.ShowRemoteConfigWindow, 260)),
                DebugKit.Row(DebugKit.Action("Delete cloud save", () => cheats.DeleteCloudSave().Forget(), 320, Theme.Alert),
                    DebugKit.Action("Reset consent", cheats.OnResetConsentClick, 260, Theme.Alert))));

        // Each call returns the hidden sheet and hands out its label, so CheatsTX can write the
        // text before it makes the sheet active.
        cheats.statsMenu = Popup("StatsMenu", out cheats.statsText);
        cheats.remoteConfigMenu = Popup("RemoteConfigMenu", out cheats.remoteConfigText);
        cheats.symbolPanel = Popup("SymbolPanel", out cheats.symbolsText);
        // The opacity group is assigned while the arguments are evaluated, so canvasGroup is
        // already set when With receives the component. WhenEnabled and WhenDisabled both write to
        // it.
        var panel = Kit.Surface(Surfaces.Page, list.Object.Stretched(10))
            .Named("CheatPanel").Stretched(20, DebugScene.PanelTop, 20, 40)
            .With(cheats.canvasGroup = new OpacityGroup(), cheats);
        // These hang beside the list, not inside its rows, so they do not scroll or stack with the
        // sections and their own anchors place them.
        panel.Object.Holding(cheats.statsMenu, cheats.remoteConfigMenu, cheats.symbolPanel, cheats.fpsPanel);
        return cheats;
    }

    /// <summary>A sheet of text over the panel, closed by a tap.</summary>
    static SceneObject Popup(string name, out Label text)
    {
        // The label starts without text; the caller's Show method writes it each time the sheet
        // opens.
        text = Kit.Paragraph(null, DebugKit.TextSize).Aligned(TextAlignment.TopLeft);
        var sheet = Kit.Surface(Surfaces.Card(Theme.Card), text.Stretched(30)).Named(name).Stretched(60, 200, 60, 200);
        var button = Kit.Pressable(sheet);
        // Closing only deactivates the sheet. The object and its text stay, and the next Show call
        // overwrites the text and activates it again.
        button.OnClick += () => sheet.Object.Active = false;
        return sheet.Object.Inactive();
    }
}
