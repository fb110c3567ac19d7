/*
 * Plays the messenger by clicks on a started game and reads the outcome back from the scene. xUnit
 * makes a new instance of the class for each test, so the constructor opens the window afresh and
 * Dispose ends that game. Rows and Said search the scene at each read, which makes them show the
 * state after the latest click. Press and Tap let a second of game time pass after a click before
 * the test goes on.
 */
namespace Lumvane.Velloran.Tests;

public sealed class MessengerWindowTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(ModelExhibits.WithMessenger());

    public MessengerWindowTests() => ModelExhibits.OpenMessenger(game);

    static List<StandartChainView> Rows => Scenes.FindAll<StandartChainView>();

    /// <summary>
    /// A view that is none of the three named kinds reads as "sticker", so a new kind of message
    /// would show up here under that name.
    /// </summary>
    static List<string> Said => Scenes.FindAll<BaseMessageView>().ConvertAll(view => view switch
    {
        TextMessageView text => text.Text.Text,
        TechMessageView line => line.Text.Text,
        _ => view is GiftMessageView ? "gift" : "sticker",
    });

    int Gold => game.Wallet.GetAmount(GameResourceType.Gold);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AChainIsTappedThroughToItsGiftAndOnIntoTheNextDialog()
    {
        int gold = Gold;
        Assert.Equal([("Wizard", "2"), ("Mummy", "1")], Rows.Select(row => (row.Name.Text, row.Badge.Text.Text)));
        Press(Rows[0]);
        Assert.Equal(["Is the cauldron warm yet?"], Said);

        // Three taps already reach the gift, as the other test shows; the two extra taps, and
        // ReceiveButton with nothing chosen, must not get past it.
        Tap(5);
        game.Click("ReceiveButton");
        Assert.Equal("gift", Said[^1]);

        ReceiveGold();
        Assert.Equal(["Gift received", "Spend it well.", "End of the talk", "One more thing."], Said[^4..]);
        Assert.Equal(gold + 200, Gold);
        // The badge falls from 2 to 1 when the first dialog ends, though "One more thing." has
        // already opened the second.
        Assert.Equal(("Wizard: Spend it well.", "1"), (Rows[0].Text.Text, Rows[0].Badge.Text.Text));

        Tap(3);
        Press("BackButton");
        Assert.Empty(Said);
        Assert.False(Rows[0].Badge.BackImage.IsActive);
        // The Mummy row still holds a new dialog, so the shared badge stays lit until that row is
        // opened.
        Assert.True(Scenes.FindFirst<DialogChainsBadge>()!.BackImage.IsActive);

        Press(Rows[1]);
        Assert.False(Scenes.FindFirst<DialogChainsBadge>()!.BackImage.IsActive);
        Press("BackButton");
        Press(Rows[0]);
        // Reopening the chain lists the finished dialogs again, and the unchanged gold shows that
        // this pays nothing.
        Assert.Equal(["Gift received", "Spend it well.", "End of the talk", "One more thing.", "sticker", "End of the talk"], Said[^6..]);
        Assert.Equal(gold + 200, Gold);

        Press("BackButton");
        Press("BackButton");
        Assert.Null(game.TopWindow);
    }

    [Fact]
    public void ADialogLeftHalfReadStaysNewAndGivesOneGift()
    {
        var (gold, gems) = (Gold, game.Wallet.GetAmount(GameResourceType.Gems));
        Press(Rows[0]);
        Tap(3);
        // An item is chosen but the window closes before ReceiveButton, so neither gold nor gems
        // may change.
        game.Click(Scenes.FindAll<GiftItemView>()[0]);
        game.CloseWindow();

        game.Windows.Show(DialogWindowType.MessengerWindow);
        game.Seconds(1);
        Assert.Equal(2, Rows.Count);
        Press(Rows[0]);
        // The half-read dialog starts over from its first message.
        Assert.Single(Said);
        Tap(3);
        game.Click("ReceiveButton");
        ReceiveGold();

        Assert.Equal((gold + 200, gems), (Gold, game.Wallet.GetAmount(GameResourceType.Gems)));
    }

    void ReceiveGold()
    {
        // The item at index 1 is the one that pays the 200 gold; it must be chosen before
        // ReceiveButton has any effect.
        game.Click(Scenes.FindAll<GiftItemView>()[1]);
        Press("ReceiveButton");
    }

    void Tap(int times)
    {
        // Near the edge, where no gift lies.
        var area = Scenes.FindFirst<MessagesController>()!.Object;
        for (int i = 0; i < times; i++)
        {
            // Going 0.47 of the width left from the centre lands 3% of the width inside the left
            // edge.
            game.Click(Camera.Main!.WorldToScreen(area.WorldBounds.Center - new Vector2(area.WorldBounds.Size.X * 0.47f, 0)));
            game.Seconds(1);
        }
    }

    void Press(string name) => Press(game.TopWindow!.Object.FindChild(name, includeInactive: false)!);

    void Press(SceneObject target)
    {
        game.Click(target);
        game.Seconds(1);
    }
}
