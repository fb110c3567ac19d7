/*
 * Checks the quest line from the first chapter to the finished tale: progress, claims, rewards,
 * hints, gates and the content behind them. Most tests start a driver of their own, bring the game
 * to a chapter, open the quests window by pointer and compare its widgets with the quest data. A
 * chapter advances by finishing and claiming its small quests and then claiming the chapter
 * itself. ReachChapter counts chapters from 1 while allQuests is indexed from 0, hence the many "+
 * 1", and one past the count finishes the line. Other tests use the loaded settings alone to check
 * rules that the content must keep.
 */
namespace Lumvane.Velloran.Tests;

public class QuestLineTests
{
    /// <summary>A goal that does not fit its card shrinks, and then reads smaller than the goals beside it.</summary>
    [Theory]
    [InlineData(DeviceLanguage.English)]
    [InlineData(DeviceLanguage.Russian)]
    public void EveryQuestGoalFitsItsCardAtFullSize(DeviceLanguage language)
    {
        // The language is fixed at start, so each language gets a complete run through the
        // chapters.
        using var game = GameDriver.Start(new GameOptions { Language = language });
        List<string> shrunk = [];
        // The loop depends on ReachChapter moving on in each round; from the last chapter it goes
        // past the end, which finishes the line.
        while (!game.Quests.IsLineFinished)
        {
            game.Windows.Show(QuestWindowType.QuestsWindow);
            foreach (var quest in game.UntilWindow<QuestsWindow>().Object.FindAllBelow<SimpleQuestView>())
            {
                // Inactive cards are skipped. Too long a text is recognised by a shown size below
                // the set size, and the texts are collected so that one failure lists them all.
                if (quest.card.Active && quest.goalText.ShownFontSize < quest.goalText.FontSize)
                    shrunk.Add(quest.goalText.Text);
            }

            game.CloseWindow();
            game.ReachChapter(game.Quests.CurrentChapter() + 1);
        }

        Assert.Empty(shrunk);
    }

    [Fact]
    public void ClaimingAChapterByPointerPaysOpensGatesAndAllowsItsGiga()
    {
        using var game = GameDriver.Start();
        // Both are kept from before the claims: chapter goes on meaning the claimed chapter after
        // the line has advanced, and queue is the manager's own list, read once the rewards are in
        // it.
        var (chapter, queue) = (game.Quests.CurrentMainQuest, game.Get<RewardsQueueManager>().items);
        var gate = Scenes.FindFirst<CollectionTabButton>(includeInactive: true)!;
        // A click on the locked gate must give a notification and no window.
        game.Click(gate.lockedState);
        Assert.Null(game.TopWindow);
        Assert.NotNull(Scenes.FindFirst<NotificationsWidget>());
        game.Seconds(5);
        var giga = chapter.rewardModel!.ID;
        // Before the chapter is claimed, the same drag must make no giga; this is the baseline for
        // the 1 expected after the relaunch.
        Assert.Equal(0, MergeTowardsGiga());

        game.Click("QuestsButton");
        var banner = game.UntilWindow<QuestsWindow>().Object.FindBelow<MainQuestView>()!;
        Assert.Equal(chapter.desc.GetLocalized(), banner.goalText.Text);
        for (int index = 0; index < chapter.smallQuests.Count; index++)
        {
            // Checked before each small claim, so the chapter cannot be claimed while even its
            // last small quest is open.
            Assert.False(banner.claimBtnGO.Active);
            game.FinishQuest(index);
            game.Click($"ClaimQuestButton{index}");
        }

        // The rewards must wait in the order of the claims, with nothing else queued before the
        // chapter is claimed.
        Assert.Equal(chapter.smallQuests.Select(quest => quest.rewardModel), queue);
        game.Click("ClaimChapterButton");
        // The banner is the one found earlier: it moves on to the second chapter, index 1, without
        // the window being reopened.
        Assert.Equal(game.Quests.allQuests[1].desc.GetLocalized(), banner.goalText.Text);
        Assert.True(gate.unlockedState.Active);

        // Relaunching first shows that the permission to merge the giga is saved and not just held
        // in memory.
        game.Relaunch();
        Assert.Equal(1, MergeTowardsGiga());
        game.Click(nameof(CollectionTabButton));
        game.UntilWindow<CollectionView>();

        // Drags the giga's last stage onto another by pointer; answers how many gigas are on the board then.
        int MergeTowardsGiga()
        {
            // The giga ends its chain, so the second item from the end is the stage that two of
            // make it.
            var last = EntityModel.ByName[giga].GetSettings<MergeItemBaseSettings>()!.chain!.items[^2].ID;
            game.Drag(game.Put(last), game.Put(last));
            game.Settle();
            int count = game.Board.GetItems().Count(item => item.model.ID == giga);
            // Clears what this call left behind, so that the next call counts from none. ToList
            // takes a copy first, because destroying items changes the board that is being
            // enumerated.
            foreach (var item in game.Board.GetItems().Where(item => item.model.ID == last || item.model.ID == giga).ToList())
                game.Get<ItemsManager>().DestroyItem(item, "Sell");

            return count;
        }
    }

    [Fact]
    public void AClaimedChapterCelebratesWhatItOpenedAndItsRewardShowsItsChain()
    {
        using var game = GameDriver.Start();
        var chapter = game.Quests.CurrentMainQuest;
        for (int index = 0; index < chapter.smallQuests.Count; index++)
        {
            game.FinishQuest(index);
            // The small quests are claimed in code, which leaves the chapter's own claim as the
            // only one made by pointer.
            game.Quests.TryClaimQuest(index);
        }

        game.Click("QuestsButton");
        var banner = game.UntilWindow<QuestsWindow>().Object.FindBelow<MainQuestView>()!;
        var party = banner.celebration;
        game.Click("ClaimChapterButton");
        // One step lets the celebration start and fill its widgets; the checks have to come before
        // it ends by itself.
        game.Step();
        // Icons that this chapter does not use are inactive, so filtering leaves just the sprites
        // of what was opened, and their order is checked too.
        var opened = party.openedIcons.Where(icon => icon.Object.Active).Select(icon => icon.Sprite).ToList();
        Assert.Equal(
            (true, "Chapter 1 complete!", chapter.rewardModel!.UIIcon),
            (party.IsPlaying, party.title.Text, party.prize.Sprite));
        Assert.Contains(chapter.rewardModel.nameTerm.GetLocalized(), party.prizeText.Text);
        Assert.Equal([Sprite.Load("icons/collection"), Sprite.Load("icons/shop")], opened);

        // It leaves the banner to the next chapter by itself, and its pill then shows what that chapter pays.
        game.Seconds(4);
        Assert.False(party.IsPlaying);
        game.Click("ChapterRewardTag");
        // The current quest is the next chapter by now, so this is the chain of that chapter's
        // reward and not of the one just claimed.
        var chain = game.Quests.CurrentMainQuest.rewardModel!.GetSettings<MergeItemBaseSettings>()!.chain;
        var window = game.UntilWindow<MergeInfoWindow>();
        Assert.Contains(window.Object.FindAllBelow<Label>(), label => label.Text == chain!.nameTerm.GetLocalized());

        // Back on the board, the buttons that opened bounce once.
        game.CloseWindow();
        // Two windows are stacked, the merge info over the quests window, so it takes two closings
        // to get back to the board.
        game.CloseWindow();
        var shop = Scenes.FindFirst<PremiumShopButton>()!.unlockedState.FindChild("Icon")!;
        // The lambda advances the game by one step per sample, and ToList makes all 120 run before
        // anything is compared.
        var sizes = Enumerable.Range(0, 120).Select(_ => { game.Step(); return shop.LocalScale.X; }).ToList();
        // The peak above 1.2 proves that the icon grew, and the last sample within 0.01 of 1 that
        // it came back to rest.
        Assert.True(sizes.Max() > 1.2f);
        Assert.Equal(1, sizes[^1], 0.01f);
    }

    /// <summary>The last chapter opens a giga stage as the others do, and the card of the finished tale says so and shows it.</summary>
    [Fact]
    public void TheFinishedTaleSaysWhichGigaTheLastChapterOpened()
    {
        using var game = GameDriver.Start();
        var last = game.Quests.allQuests[^1];
        // A precondition on the content: the text below makes sense only if the last chapter's
        // reward is one that unlocks something.
        Assert.Equal(RewartTypeTX.Unlocks, last.rewardType);
        // One past the number of chapters means that the last one is claimed as well, so the line
        // is finished.
        game.ReachChapter(game.Quests.allQuests.Count + 1);

        game.Click("QuestsButton");
        var card = game.UntilWindow<QuestsWindow>().Object.FindChild("TheEnd")!;
        Assert.True(card.ActiveInHierarchy);
        Assert.Contains("You can now merge up to the Golden Hoarder!", card.FindAllBelow<Label>().Select(label => label.Text));
        Assert.Contains(last.rewardModel!.UIIcon, card.FindAllBelow<Image>().Select(image => image.Sprite));
    }

    [Fact]
    public void TwoOfALockedGigasLastStageSayWhenTheyWillMerge()
    {
        using var game = GameDriver.Start();
        game.ClearBoard();
        game.Drag(game.Put("Skeleton_05"), game.Put("Skeleton_05"));
        game.Settle();
        // Both items must survive the refused merge; a notification alone would not show that
        // nothing was used up.
        Assert.Equal(2, game.Board.GetItems().Count(item => item.model.ID == "Skeleton_05"));
        Assert.Equal(
            "The Bone King opens at the end of chapter 1. Until then, these two cannot merge.",
            Scenes.FindFirst<NotificationsWidget>()?.message.Term);
    }

    [Theory]
    [InlineData(2, "Restless Crypt waits for you beside the board.")]
    [InlineData(4, "Another Restless Crypt waits for you beside the board.")]
    public void AChapterThatGivesAnEarlierRewardAgainSaysSo(int number, string text)
    {
        using var game = GameDriver.Start();
        // Chapter numbers start at 1 and the list at 0, so number 2 reads index 1.
        var chapter = QuestsSettings.Instance.Chapters[number - 1];
        game.Click("QuestsButton");
        var party = game.UntilWindow<QuestsWindow>().Object.FindBelow<MainQuestView>()!.celebration;
        // The celebration is played directly, so the chapter need not be reached. The empty list
        // means that no opened buttons are shown, and the wording has to follow from the number
        // and the reward.
        party.Play(number, chapter.rewardModel, chapter.rewardType, []);
        Assert.Equal(text, party.prizeText.Text);
    }

    /// <summary>
    /// Each row gives a kind of quest, the reason passed to the items manager, whether an item is
    /// created or destroyed for it, and the resulting count. The rows with 0 guard the borders: an
    /// item created as "Reward" counts for GetItem but not for CreateItem, and one destroyed by
    /// "Sell" is no sacrifice.
    /// </summary>
    [Theory]
    [InlineData(QuestTypeTX.CreateItem, "Merge", true, 1)]
    [InlineData(QuestTypeTX.CreateItem, "Spawner", true, 1)]
    [InlineData(QuestTypeTX.CreateItem, "Reward", true, 0)]
    [InlineData(QuestTypeTX.GetItem, "Reward", true, 1)]
    [InlineData(QuestTypeTX.MergeAnyItems, "Merge", true, 1)]
    [InlineData(QuestTypeTX.MergeAnyItems, "Merge", false, 0)]
    [InlineData(QuestTypeTX.SacrificeItem, "Fusion", false, 1)]
    [InlineData(QuestTypeTX.SacrificeItem, "Sell", false, 0)]
    [InlineData(QuestTypeTX.DieInCombat, "DealDamage", false, 1)]
    [InlineData(QuestTypeTX.BeatInCombat, "ByDealingDamage", false, 1)]
    [InlineData(QuestTypeTX.MakeTrades, "MerchantBought", false, 1)]
    public void EachKindCountsItsOwnReason(QuestTypeTX kind, string reason, bool created, int expected)
    {
        using var game = GameDriver.Start();
        // Ask sets a goal of 5, so a single event shows as 1 and cannot complete the quest.
        Ask(game, kind, "Skeleton_04");
        // The destroying rows first need an item to destroy. Their put goes through the driver,
        // and the expected counts include whatever it might add.
        if (created)
            game.Get<ItemsManager>().TrySpawnItemToRandomCell(EntityModel.ByName["Skeleton_04"], reason);
        else
            game.Get<ItemsManager>().DestroyItem(game.Put("Skeleton_04"), reason);

        Assert.Equal(expected, game.Quests.CurrentMainQuest.progress[0]);
    }

    [Fact]
    public void OnlyOpeningTheWindowSeesWhatIsOnTheBoard()
    {
        using var game = GameDriver.Start();
        // The goal drops from 5 to 1, so one item is enough. The item put is one stage beyond the
        // one asked for.
        Ask(game, QuestTypeTX.HaveItemOnBoard, "Skeleton_04").goalValue = 1;
        game.Put("Skeleton_05");
        // Reading the states does not look at the board, so the quest is still open here; clicking
        // the button is what makes it count.
        Assert.Equal(QuestStateTX.Open, game.Quests.GetCurrentQuestsStates()[0]);
        game.Click("QuestsButton");
        game.UntilWindow<QuestsWindow>();
        Assert.Equal(QuestStateTX.Done, game.Quests.GetCurrentQuestsStates()[0]);
    }

    [Fact]
    public void NeitherARelaunchNorAGrowingBoardCountsAsPlay()
    {
        using var game = GameDriver.Start();
        var quest = game.Quests.CurrentMainQuest.smallQuests[0];
        Assert.Equal(QuestTypeTX.CreateItem, quest.type);
        // Even an item that arrives under a cover counts as created, which gives the 1 that the
        // following steps must leave unchanged.
        game.Put(quest.model!.ID, "Cover_Web");
        Assert.Equal(1, game.Quests.CurrentMainQuest.progress[0]);

        game.Relaunch();
        // Changing the board handles items that were already counted, and the three seconds give
        // any late event time to show up.
        game.Get<BoardsManager>().UpgradeCurrentBoard(-1, -1);
        game.Seconds(3);
        Assert.Equal(1, game.Quests.CurrentMainQuest.progress[0]);

        // Ask does not reset progress, so the count goes on from 1. The quest's model is the same
        // object that ByName holds, so the new ID makes every Skeleton_04 pass for that chest,
        // while the lookup by the old name still finds it.
        Ask(game, QuestTypeTX.OpenAnyChest, "Skeleton_04").model!.ID = "BoneChest";
        game.Get<ItemsManager>().TrySpawnItemToRandomCell(EntityModel.ByName["Skeleton_04"], "Reward");
        game.Get<BoardsManager>().UpgradeCurrentBoard(-1, -1);
        game.Seconds(3);
        Assert.Equal(1, game.Quests.CurrentMainQuest.progress[0]);
        // Only the item's removal counts as an opening, here even with the reason "Sell"; its
        // arrival and the board's growth did not.
        game.Get<ItemsManager>().DestroyItem(game.Board.FindInstanceByModel(EntityModel.ByName["Skeleton_04"])!, "Sell");
        Assert.Equal(2, game.Quests.CurrentMainQuest.progress[0]);
    }

    [Fact]
    public void CreatedCountsAreSavedEvenWithoutANewLevel()
    {
        using var game = GameDriver.Start();
        // The second round creates the same item again, so no new highest stage is reached, yet
        // its count has to be saved before the relaunch.
        for (int run = 0; run < 2; run++)
        {
            game.Put("Skeleton_04");
            game.Relaunch();
        }

        // The value is the number created over both runs, 1 + 1, and not the stage reached.
        Assert.Equal(2, game.Get<ChainStateManager>().GetValueById("Skeleton_04"));
    }

    [Fact]
    public void AFinishedLinePaysNothingMoreAndKeepsItsSpells()
    {
        using var game = GameDriver.Start();
        var spell = game.Get<SpellbookManager>().Settings.pages[0].spells[0].id;
        game.Get<SpellbookManager>().LevelUpSpell(spell);
        // The count itself is the number of the last chapter, so that chapter is current and still
        // unclaimed.
        game.ReachChapter(game.Quests.allQuests.Count);
        for (int index = 0; index < game.Quests.CurrentMainQuest.smallQuests.Count; index++)
        {
            game.FinishQuest(index);
            game.Quests.TryClaimQuest(index);
        }

        int claims = 0;
        // Subscribed after the small claims, so only the chapter's own payment is counted.
        game.Quests.OnRewardGet += _ => claims++;
        var hint = Scenes.Find("HUD")!.FindChild("ItemInfoStrip")!.FindChild("Hint")!.FindBelow<Label>(includeInactive: true)!;
        Assert.Equal("item-info/hint".GetLocalized(), hint.Text);
        game.Quests.TryClaimMainQuest();
        // The second claim meets a finished line and must pay nothing, so claims stays at 1.
        game.Quests.TryClaimMainQuest();
        Assert.Equal(1, claims);
        Assert.Equal("item-info/hint-finished".GetLocalized(), hint.Text);

        game.Relaunch();
        // The label is looked up again, since the one found before the relaunch belongs to the
        // scene of the earlier run.
        hint = Scenes.Find("HUD")!.FindChild("ItemInfoStrip")!.FindChild("Hint")!.FindBelow<Label>(includeInactive: true)!;
        Assert.Equal("item-info/hint-finished".GetLocalized(), hint.Text);
        // With no chapter left, even a finished quest must not turn up as Done.
        game.FinishQuest(0);
        Assert.DoesNotContain(QuestStateTX.Done, game.Quests.GetCurrentQuestsStates());
        // The spell levelled before the line ended has to come through the last claim and the
        // relaunch, once and with no others.
        Assert.Equal([spell], game.Quests.openedSpells);
        game.Click("QuestsButton");
        Assert.True(game.UntilWindow<QuestsWindow>().Object.FindBelow<MainQuestView>()!.allQuestDoneLabel.Active);
    }

    [Fact]
    public void GatesOpenOnceAndTheLaterOneFirst()
    {
        using var game = GameDriver.Start();
        var (unlocks, fired) = (game.Get<UnlockManager>(), new List<string>());
        var (second, third) = (UnlockSettings.Of(UnlockType.LevelReached, 2), UnlockSettings.Of(UnlockType.LevelReached, 3));
        var chapter = UnlockSettings.Of(UnlockType.ChapterUnlocked, game.Quests.allQuests[0].Name);
        // The gates are registered out of order, level 3 before level 2, so the expected "2", "3"
        // shows that they fire in the order of the levels.
        unlocks.AddHandler(third, () => fired.Add("3"));
        unlocks.AddHandler(second, () => fired.Add("2"));
        unlocks.AddHandler(chapter, () => fired.Add("earlier"));
        // Refreshing the quests from inside a handler re-enters the quest code while the gate is
        // opening. It must not fire the handlers a second time, which the exact list below would
        // reveal.
        unlocks.AddHandler(chapter, () =>
        {
            fired.Add("later");
            game.Quests.RefreshQuestsStatus();
        });

        game.ReachLevel(3);
        game.ReachChapter(3);
        // Within one gate the handler added last runs first, hence "later" before "earlier".
        Assert.Equal(["2", "3", "later", "earlier"], fired);
        // At level 3 the comparison is 3 <= 3 for the third gate, which holds, and 3 <= 2 for the
        // second, which does not.
        Assert.True(unlocks.IsUnlocked(third) && unlocks.IsLessOrEqual(third) && !unlocks.IsLessOrEqual(second));
        // A gate that names an unknown chapter counts as locked and must not throw.
        Assert.False(unlocks.IsUnlocked(UnlockSettings.Of(UnlockType.ChapterUnlocked, "nowhere")));
    }

    [Fact]
    public void EveryGateFindsItsButtonWhenTheGameStarts()
    {
        using var game = GameDriver.Start();
        // Gated buttons may be hidden at the start, so inactive ones are searched too. The
        // comparison is by exact type, so a derived class would not stand for its base.
        Assert.All(
            [typeof(CollectionTabButton), typeof(SpellbookButton), typeof(CravingTabButton), typeof(SkinsTabButton),
                typeof(ManaShopIndicationAlert), typeof(AccumulatedResourceChangebleHUD)],
            type => Assert.Contains(Scenes.FindAll<Component>(includeInactive: true), component => component.GetType() == type));
        // Every page of the spellbook needs one tab button, no fewer and no more.
        Assert.Equal(
            game.Get<SpellbookManager>().Settings.pages.Count,
            Scenes.FindAll<SpellbookTabButton>(includeInactive: true).Count());
    }

    /// <summary>Turns the first quest of the current chapter into one of this kind about this item.</summary>
    static TXQuests.Quest Ask(GameDriver game, QuestTypeTX kind, string id)
    {
        // The quest object of the running game is changed in place, so the tracking sees the new
        // kind at once; progress made so far is kept.
        var (quest, model) = (game.Quests.CurrentMainQuest.smallQuests[0], EntityModel.ByName[id]);
        (quest.type, quest.model, quest.models, quest.goalValue) = (kind, model, [model], 5);
        // The chain comes from the same item, so the quest stays consistent whether it is matched
        // by model or by chain. The quest is returned so that a test can adjust it further.
        quest.chains = [model.GetSettings<MergeItemBaseSettings>()!.chain!];
        return quest;
    }

    /// <summary>
    /// The hint of a quest for a creature shows it and names the source that summons its kind, or how to get one; the hint of a
    /// quest to own a source shows the source and how the Workshop gets the player one.
    /// </summary>
    [Theory]
    [InlineData("quest-03-3", "Stump_01", "quest-hints/create-from", "Stump_01")]
    [InlineData("quest-08-2", "Stump_02", "quest-hints/create-from", "Stump_02")]
    [InlineData("quest-08-2", "Stump_01", "quest-hints/create-from-merged", "Stump_02", "Stump_01", "300")]
    [InlineData("quest-05-2", null, "quest-hints/create-from-workshop", "Portal_01", "600")]
    [InlineData("quest-09-1", null, "quest-hints/own-from-merged", "Stump_02", "Stump_01", "300")]
    public void ACreatureQuestSaysWhereItsKindComesFrom(string questId, string? onBoard, string term, params string[] named)
    {
        using var game = GameDriver.Start();
        // FindIndex gives a position from 0, so the chapter to reach is one higher.
        int chapter = game.Quests.allQuests.FindIndex(chapter => chapter.smallQuests.Exists(quest => quest.Name == questId));
        game.ReachChapter(chapter + 1);
        // The hint depends on which sources the player owns, so the board is emptied and then
        // holds at most the one given; null leaves it empty.
        game.ClearBoard();
        if (onBoard != null)
            game.Put(onBoard);

        game.Click("QuestsButton");
        game.UntilWindow<QuestsWindow>();
        int slot = game.Quests.CurrentMainQuest.smallQuests.FindIndex(quest => quest.Name == questId);
        var card = game.TopWindow!.Object.FindChild($"Quest{slot}")!;
        game.Click(card.FindChild("InfoButton")!);
        var hint = game.UntilWindow<ImageInformationWindow>();
        var quest = game.Quests.CurrentMainQuest.smallQuests[slot];
        // A quest may list several models without a single main one, and then the first of the
        // list is the creature shown.
        var creature = quest.model ?? quest.models[0];
        Assert.Same(creature.skeletonData, hint.skeletonAnimated.Data);
        var text = hint.Object.FindAllBelow<Label>().Select(label => label.Text).ToList();
        Assert.Contains(creature.nameTerm.GetLocalized(), text);
        // A name made only of digits is a price and goes through the gold text; the others are
        // items whose names are translated. So "300" becomes an amount of gold and "Stump_02" that
        // item's name.
        var args = named.Select(name => name.All(char.IsDigit)
            ? "quest-hints/gold".GetLocalizedFormat(name)
            : EntityModel.ByName[name].nameTerm.GetLocalized());
        Assert.Contains(term.GetLocalizedFormat([.. args]), text);
    }

    /// <summary>A quest that counts one kind of guard shows that guard beside its hint, so it is not taken for the other.</summary>
    [Fact]
    public void AGuardQuestShowsTheGuardThatItCounts()
    {
        using var game = GameDriver.Start();
        // The chapter is found by the kind of quest and not by a fixed number, so the test follows
        // the content if chapters are reordered.
        int chapter = game.Quests.allQuests.FindIndex(chapter => chapter.smallQuests.Exists(quest => quest.type == QuestTypeTX.BeatInCombat));
        game.ReachChapter(chapter + 1);

        game.Click("QuestsButton");
        game.UntilWindow<QuestsWindow>();
        var quests = game.Quests.CurrentMainQuest.smallQuests;
        int slot = quests.FindIndex(quest => quest.type == QuestTypeTX.BeatInCombat);
        game.Click(game.TopWindow!.Object.FindChild($"Quest{slot}")!.FindChild("InfoButton")!);
        var hint = game.UntilWindow<ImageInformationWindow>();
        // Same demands the very data object of the quest's guard, so the portrait of another guard
        // fails.
        Assert.Same(quests[slot].model!.skeletonData, hint.skeletonAnimated.Data);
        Assert.Contains(quests[slot].hint.GetLocalized(), hint.Object.FindAllBelow<Label>().Select(label => label.Text));
    }

    /// <summary>
    /// Every quest's hint shows what it is about, never the hint window's stand-in wizard, and names it in its own terms: a key to
    /// feed is not called a creature, an egg says which hen lays it, and the throw at a guard says that one throw does it.
    /// </summary>
    [Theory]
    [InlineData("quest-05-1", "quest-hints/feed-item", "Skeleton_03")]
    [InlineData("quest-07-2", "quest-hints/feed-item", "KeyCrossroads_01")]
    [InlineData("quest-04-1", "quest-hints/laid-by", "Chicken_01")]
    [InlineData("quest-10-3", "quest-hints/throw")]
    [InlineData("quest-02-3", "quest-hints/merge")]
    public void AQuestHintShowsAndNamesWhatTheQuestIsAbout(string questId, string term, params string[] named)
    {
        using var game = GameDriver.Start();
        int chapter = game.Quests.allQuests.FindIndex(chapter => chapter.smallQuests.Exists(quest => quest.Name == questId));
        game.ReachChapter(chapter + 1);
        game.ClearBoard();

        game.Click("QuestsButton");
        game.UntilWindow<QuestsWindow>();
        int slot = game.Quests.CurrentMainQuest.smallQuests.FindIndex(quest => quest.Name == questId);
        var quest = game.Quests.CurrentMainQuest.smallQuests[slot];
        game.Click(game.TopWindow!.Object.FindChild($"Quest{slot}")!.FindChild("InfoButton")!);
        // The hint may open as the plain window or as the one with a portrait, so the wait accepts
        // either and the code below tells them apart.
        game.Until(() => game.TopWindow is InformationWindow);
        var hint = (InformationWindow)game.TopWindow!;
        // What is shown sits in one of three places: the portrait's animation if it is active,
        // otherwise the portrait's image, or the plain window's picture. The cast to object gives
        // them one type, so the check below compares references.
        var shown = hint is ImageInformationWindow portrait
            ? (portrait.skeletonAnimated.Object.Active ? (object?)portrait.skeletonAnimated.Data : portrait.image.Sprite)
            : hint.picture!.Sprite;
        Assert.True(shown == quest.model?.skeletonData || shown == quest.Picture, $"{questId} shows {shown}");
        // The term is looked for inside the description, because a hint may say more than that.
        // Rows without names format the term with no arguments.
        Assert.Contains(term.GetLocalizedFormat([.. named.Select(name => EntityModel.ByName[name].nameTerm.GetLocalized())]), hint.description!.Text);
        Assert.DoesNotContain("quest-hints/create".GetLocalized(), hint.description.Text);
    }

    /// <summary>The chapter's story is told beside what the chapter pays, not beside the hint window's stand-in.</summary>
    [Fact]
    public void AChaptersStoryShowsItsReward()
    {
        using var game = GameDriver.Start();
        game.ReachChapter(12);
        game.Click("QuestsButton");
        var chapter = game.UntilWindow<QuestsWindow>().Object.FindChild("Chapter")!;
        // Other info buttons in the window share this name, so the search is limited to the
        // chapter's part of it.
        game.Click(chapter.FindAllBelow<Button>().First(button => button.Object.Name == "InfoButton").Object);
        game.Until(() => game.TopWindow is InformationWindow);
        var hint = (InformationWindow)game.TopWindow!;
        Assert.Equal(game.Quests.CurrentMainQuest.hint.GetLocalized(), hint.description!.Text);
        Assert.Same(game.Quests.CurrentMainQuest.rewardModel!.UIIcon, hint.picture!.Sprite);
    }

    /// <summary>Two quests of one chapter that count the same thing would be done at once, the smaller one for nothing.</summary>
    [Fact]
    public void NoChapterAsksForTheSameThingTwice()
    {
        using var game = GameDriver.Start();
        // Quests are the same if both kind and model match. Those without a model are grouped by
        // kind alone, so two of one such kind in a chapter are reported as well.
        var twice = game.Quests.allQuests
            .SelectMany(chapter => chapter.smallQuests.GroupBy(quest => (quest.type, quest.model)).Where(same => same.Count() > 1))
            .Select(same => string.Join(" and ", same.Select(quest => quest.Name)));
        Assert.Empty(twice);
    }

    /// <summary>
    /// A source that the quests give or the Workshop sells by a chapter drinks from a bottle that is open by then, so that its bar
    /// shows what each tap costs. The level is the least a player can have there: the highest that earlier chapters ask for.
    /// </summary>
    [Fact]
    public void EverySourceOfAChapterDrinksFromAnOpenBottle()
    {
        using var game = GameDriver.Start();
        var (chapters, bottles) = (game.Quests.allQuests, game.Get<AssetsManager>().GetModuleSettings<ManaRefillSettings>().bottles);
        var workshop = game.Get<AssetsManager>().GetModuleSettings<SourcesShopSettings>().sourceSlots;
        List<string> shut = [];
        for (int chapter = 0; chapter < chapters.Count; chapter++)
        {
            // The highest cauldron level that earlier chapters demand, or 1 if none does: demands
            // of 2 and 4 give 4, and the first chapter gives 1. The current chapter's own demand
            // is left out, since it may not be met yet.
            int level = chapters.Take(chapter).SelectMany(earlier => earlier.smallQuests)
                .Where(quest => quest.type == QuestTypeTX.ReachCauldronLevel).Select(quest => quest.goalValue).DefaultIfEmpty(1).Max();
            // Workshop slots tied to a chapter count only once that chapter has been passed; slots
            // with another kind of gate count from the first chapter on.
            var passed = chapters.Take(chapter).Select(earlier => earlier.Name).ToHashSet();
            // The rewards include the current chapter's, hence chapter + 1, while level and passed
            // stop before it. A reward is therefore tested against the lowest level at which it
            // can arrive.
            var sources = chapters.Take(chapter + 1).SelectMany(given => given.smallQuests.Select(quest => quest.rewardModel).Append(given.rewardModel))
                .Concat(workshop.Where(slot => slot.unlockSettings.unlockType != UnlockType.ChapterUnlocked || passed.Contains(slot.unlockSettings.unlockChapterId))
                    .Select(slot => slot.source));
            // OfType also drops the empty entries of quests that give no item.
            foreach (var source in sources.OfType<EntityModel>().Distinct())
            {
                // Only sources that drink from a bottle with a level gate can fail. A gate equal
                // to the level is open, so just a higher one is reported.
                if (source.GetSettings<MergeItemSpawnerBaseSettings>()?.consumeType is { } mana && bottles.TryGetValue(mana, out var gate)
                    && gate.unlockType == UnlockType.LevelReached && gate.unlockLevel > level)
                    shut.Add($"{chapters[chapter].Name}: {source.ID} drinks {mana}, shut until level {gate.unlockLevel}, from level {level}");
            }
        }

        Assert.Empty(shut.Distinct());
    }

    /// <summary>The guests' rows stand in the order of their slots, so that the locked ones read in the order of their levels.</summary>
    [Fact]
    public void TheGuestsOfEachListOpenInTheOrderOfTheirRows()
    {
        using var game = GameDriver.Start();
        foreach (var slots in new[] { MergeBonusSettings.Instance.slotsUnlimited, MergeBonusSettings.Instance.slotsLimited })
        {
            // Sorted by slot number first, because the order in the settings need not be the order
            // of the rows.
            var levels = slots.OrderBy(slot => slot.slotNum).Select(slot => slot.unlockLevel).ToList();
            // The levels must equal their own sorted copy, so ties are allowed: 2, 2, 30 passes
            // and 2, 30, 5 fails.
            Assert.Equal(levels.Order(), levels);
        }
    }

    /// <summary>A small quest's reward, tapped before it can be claimed, shows what it is in its chain.</summary>
    [Fact]
    public void AQuestsRewardShowsItsChainOnATap()
    {
        using var game = GameDriver.Start();
        // Index pairs each quest with its position, which is needed for the button's name; quests
        // without an item as reward are passed over.
        var (index, quest) = game.Quests.CurrentMainQuest.smallQuests.Index().First(pair => pair.Item.rewardModel != null);
        game.Click("QuestsButton");
        game.UntilWindow<QuestsWindow>();
        game.Click($"QuestReward{index}");
        var window = game.UntilWindow<MergeInfoWindow>();
        var chain = quest.rewardModel!.GetSettings<MergeItemBaseSettings>()!.chain!;
        Assert.Contains(window.Object.FindAllBelow<Label>(), label => label.Text == chain.nameTerm.GetLocalized());
        // The tap must only show the reward, leaving the quest as open as it was.
        Assert.Equal(QuestStateTX.Open, game.Quests.GetCurrentQuestsStates()[index]);
    }
}
