/*
 * Checks that pop-up messages are limited to one per cooldown and that their widgets are reused.
 * The template fades out in one second while the cooldown lasts two, which leaves a gap where the
 * message is gone but a new one is still refused.
 */
namespace Lumvane.Velloran.Tests;

public sealed class PopUpTests
{
    [Fact]
    public void OneMessageAPeriodIsShownAndThenReturnsToItsPool()
    {
        using var content = ContentLoader.UseFixture("""{ "PopUpSettings": { "messageTemplate": "Message", "spawnPopUpCooldown": 2 } }""");
        using var driver = Driver.Empty();
        Templates.Register("Message", () =>
        {
            var widget = new PopUpMessageWidget { messageText = new Label(), message = new LocalizedText() };
            widget.animator = new TweenAnimator().Fade(widget.messageText, 1, 0, 1);
            return widget.With(widget.messageText, widget.message, widget.animator);
        });
        var layer = new SceneObject("PopUps");
        Scenes.Add(new UIHierarchy { popUpLayer = layer }.Holding(layer));
        var popUps = new PopUpManager(new PoolsManager());
        popUps.Initialize();
        popUps.Execute().Start();

        // The test ticks the manager itself, once after each stretch of time.
        void Wait(float seconds)
        {
            driver.Seconds(seconds);
            popUps.Tick();
        }

        Wait(0.1f);
        popUps.CreateMessage("", Color.Black);
        var first = Assert.Single(layer.Children);
        // 1.5 s is past the fade but within the cooldown, so the next request is only logged.
        Wait(1.5f);
        popUps.CreateMessage("", Color.White);
        Assert.Null(layer.FindBelow<PopUpMessageWidget>());
        Assert.Contains(driver.Log, line => line.Message == "PopUp is still active or cooldown has not yet passed");

        Wait(0.5f);
        popUps.CreateMessage("", Color.White);
        // The same object is back with the new colour, so it came from the pool.
        Assert.Equal((first, Color.White), (Assert.Single(layer.Children), first.Require<Label>().Color));
    }
}
