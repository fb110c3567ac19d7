/*
 * Shows quests, the collection, the spellbook, merge bonuses and the main screen at various points
 * of progress. An exhibit moves the game forward through the driver and its managers, then usually
 * clicks the button that opens the window, so the state must be complete before the click.
 * FillMergeBonuses and OpenSpellbook are setups shared by several exhibits. Badges,
 * MergeBonusCounter and MainScreenLate click nothing and end on the state itself.
 */
namespace Lumvane.Velloran.Tools;

sealed class ProgressionExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new(QuestWindowType.QuestsWindow, game =>
        {
            // Leaves the quests in different states for one picture: 0 finished but not claimed, 1
            // with one step of progress, 3 finished and claimed.
            game.FinishQuest(0);
            game.Quests.CheatAddProgress(1, 1);
            game.FinishQuest(3);
            game.Quests.TryClaimQuest(3);
            game.Click("QuestsButton");
        }),
        new("QuestsChapterDone", QuestWindowType.QuestsWindow.EnumValue, game =>
        {
            game.ReachChapter(2);
            for (int index = 0; index < MainQuest.MaxSmallQuests; index++)
            {
                // Each quest is finished before it is claimed, for indexes 0 to MaxSmallQuests -
                // 1.
                game.FinishQuest(index);
                game.Quests.TryClaimQuest(index);
            }

            game.Click("QuestsButton");
        }),
        new("QuestsTheEnd", QuestWindowType.QuestsWindow.EnumValue, game =>
        {
            // The largest integer asks for the end of the chapters without naming how many there
            // are.
            game.ReachChapter(int.MaxValue);
            game.Click("QuestsButton");
        }),
        new(CollectionWindowType.CollectionWindow, game =>
        {
            game.ReachChapter(2);
            game.Put("Skeleton_04");
            var bestiary = game.Get<CollectionManager>();
            // The claim is written straight to the data, so it has to precede the click that opens
            // the collection.
            bestiary.Tabs[CollectionTab.BlueTab][0].ChainItems[0].isClaimed = true;
            // The button is found by a name equal to that of its type, so renaming the type also
            // changes the name searched for.
            game.Click(nameof(CollectionTabButton));
        }),
        new(SpellbookWindowType.SpellbookWindow, OpenSpellbook),
        new(SpellbookWindowType.SpellUpgradeConfirmationWindow, game =>
        {
            OpenSpellbook(game);
            // Inactive objects are left out of the search, so the click goes to an upgrade button
            // that is in use.
            game.Click(game.UntilWindow<SpellbookWindow>().Object.FindChild("UpgradeSpellButton", includeInactive: false)!);
        }),
        new("Badges", null, game =>
        {
            game.ReachLevel(8);
            game.ReachChapter(5);
            game.FinishQuest(0);
        }),
        new(MergeBonusesWindowType.QuestsWindow, game =>
        {
            FillMergeBonuses(game);
            game.Click("MergeBonusButton");
        }),
        new("MergeBonusesDailyGuests", null, game =>
        {
            FillMergeBonuses(game);
            game.Click("MergeBonusButton");
            game.Click("LimitedTab");
        }),
        new("MergeBonusCounter", null, FillMergeBonuses),
        new("RoomDoors", null, game => GameplayType.fields.ForEach(room => game.Get<RoomsManager>().OpenRoom(room.EnumValue))),

        // A late game with everything on the HUD at once: doors, merge bonuses, offers, badges and a full reward queue.
        new("MainScreenLate", null, game =>
        {
            FillMergeBonuses(game);
            game.ReachChapter(6);
            game.FinishQuest(0);
            game.StartPromotion("promotion_starter_pack_01");
            GameplayType.fields.ForEach(room => game.Get<RoomsManager>().OpenRoom(room.EnumValue));
            game.Settle();
        }),
    ];

    /// <summary>Opens every slot but one, part-fills two and uses up one's day.</summary>
    static void FillMergeBonuses(GameDriver game)
    {
        game.ReachLevel(10);
        var bonuses = game.Get<MergeBonusesManager>();
        (bonuses.GetSlot("crypt").amount, bonuses.GetSlot("crypt").startBonusTaken, bonuses.GetSlot("inferno").amount) = (3450, true, 910);
        // The count of appearances is raised to its maximum together with the status, so that the
        // two agree on the day being used up.
        var visions = bonuses.GetSlot("currency-chest");
        (visions.appear, visions.status) = (bonuses.MaxAppearById(visions.config.id), MergeBonusStatus.DayLimitAchived);
        bonuses.GetSlot("mimic").amount = 5200;
        game.Put("Skeleton_02");
        // Callers click or go on as soon as this returns, so the game settles first.
        game.Settle();
    }

    static void OpenSpellbook(GameDriver game)
    {
        game.ReachChapter(5);
        game.Wallet.AddResource(GameResourceType.TokensBlue, 120, "Cheats");
        var book = game.Get<SpellbookManager>();
        var spells = book.Settings.pages[0].spells;
        book.LevelUpSpell(spells[0].id);
        // Levels the third spell up once for each entry in its spellLevels: with five entries,
        // five calls. The first spell gets one call and the second none, so the page shows three
        // different stages.
        spells[2].spellLevels.ForEach(_ => book.LevelUpSpell(spells[2].id));
        game.Click(nameof(SpellbookButton));
    }
}
