/*
 * Follows one skin from a finished quest to the cat that wears it: the quest is claimed in the
 * book, its present waits in the reward queue, is taken to the board, tapped open, and the skin is
 * then put on from the cat's page. Each stage needs the one before it, so a failure points to the
 * first broken link.
 */
namespace Lumvane.Velloran.Tests;

/// <summary>The skin that the quest line gives, played by pointer from the quest book to the cat's page.</summary>
public sealed class SkinRewardTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheSeventhChaptersPresentLandsOnTheBoardAndUnwrapsASkinThatTheCatCanWear()
    {
        var present = ContentLoader.Get<EntityModel>("CostumeBox_01");
        var skin = SkinsSettings.GetSkinById(SkinItemType.Bastet, "cat_ghost")!;
        var stat = ((StatQuestElement)skin.exchange!.rewards[0]).type;
        game.ReachChapter(7);
        // The same index finds the quest's view and forms the name of its claim button.
        int quest = game.Quests.CurrentMainQuest.smallQuests.FindIndex(quest => quest.rewardModel == present);
        game.FinishQuest(quest);

        game.Click("QuestsButton");
        game.Settle();
        var slot = Scenes.FindAll<SimpleQuestView>().Single(view => view.questIndex == quest);
        Assert.Equal(present.UIIcon, slot.rewardIcon.Sprite);
        game.Click($"ClaimQuestButton{quest}");
        game.CloseWindow();
        game.Settle();

        // Other rewards may wait ahead of it.
        var queue = game.Get<RewardsQueueManager>().items;
        Assert.Contains(present, queue);
        while (queue.Contains(present))
        {
            game.Click("MainStorageTakeRewardBtn");
            game.Settle();
        }

        var box = game.Board.GetItems().Single(item => item.model == present);

        var skins = game.Get<BastetSkinManager>();
        // Read before the box is opened, so the later check is relative to any bonuses already in
        // force: 100 with a skin bonus of 0.2 must become 120.
        float before = game.Get<StatsManager>().CalculateTotalValue(stat, 100);
        // At most two taps may be needed. The loop stops once the box has left its cell, so no tap
        // goes to an item that is gone.
        for (int taps = 0; taps < 2 && box.AsItem().CurrentCell != null; taps++)
        {
            game.Tap(box);
            game.Settle();
        }

        Assert.DoesNotContain(game.Board.GetItems(), item => item.model == present);
        Assert.Equal(SkinState.Available, skins.GetSkinState(skin.id));
        Assert.Equal(before * (1 + skin.Bonus!.Value), game.Get<StatsManager>().CalculateTotalValue(stat, 100), 0.01f);
        game.CloseWindow();
        game.Settle();

        var cat = game.Board.GetItems().Single(item => item.model.ID == "Cat_01");
        var window = (BastetInfoWindow)game.OpenInfo(cat);
        game.Settle();
        // A function rather than a variable, so the card is looked up again after the click and
        // the check does not rely on the earlier view.
        BastetSkinView Card() => window.Object.FindAllBelow<BastetSkinView>(false)
            .Single(card => card.skinNameText.Text == skin.nameTerm.GetLocalized());
        game.Click(Card().available);
        game.Settle();
        Assert.Equal(skin.skeletonData!.Name, ((MergeItemImageView)cat.view!)._skeletonGraphic.Data!.Name);
        Assert.True(Card().equipped.Active);
    }
}
