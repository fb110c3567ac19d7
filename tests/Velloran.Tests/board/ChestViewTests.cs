namespace Lumvane.Velloran.Tests;

public sealed class ChestViewTests
{
    [Fact]
    public void AChestShowsItsOpeningOnTheBoardAndLooksReadyUntilItsFirstTap()
    {
        using var game = GameDriver.Start();
        var chest = game.Put("Chest_01", 2, 1);
        game.Step(30);
        var view = (MergeItemImageView)chest.view!;
        (bool Ring, string? Countdown, bool Ready) Look() => (
            view.cooldownTimer.Object.Active,
            view.unlockCountdown.Object.Active ? view.unlockCountdown.Text : null,
            view.readyMark.Active);
        Assert.Equal((false, null, false), Look());

        game.Tap(chest);
        game.Click("ItemActionButton");
        Assert.Equal((true, "01:00", false), Look());
        Assert.False(view.rankBadge.Active);

        // The ring and the countdown follow the timer's ticks, which come once a second of play.
        game.Time.Advance(TimeSpan.FromSeconds(29));
        game.Seconds(1.1f);
        Assert.Contains(Look(), new (bool, string?, bool)[] { (true, "00:29", false), (true, "00:30", false) });
        Assert.Equal(0.5f, view.cooldownTimer.cooldownFill.FillAmount, 0.03f);

        // A new view of a chest that is opening, as after a relaunch, shows the ring from its first frame.
        game.Relaunch();
        view = (MergeItemImageView)game.ItemAt(2, 1)!.view!;
        Assert.InRange(view.cooldownTimer.cooldownFill.FillAmount, 0.5f, 0.6f);
        Assert.True(Look().Ring);

        game.Time.Advance(TimeSpan.FromSeconds(30));
        game.Seconds(1.1f);
        Assert.Equal((false, null, true), Look());
        Assert.True(view.rankBadge.Active);

        // The look is kept across a relaunch, and goes with the first tap, which opens the lid.
        game.Relaunch();
        view = (MergeItemImageView)game.ItemAt(2, 1)!.view!;
        Assert.Equal((false, null, true), Look());
        game.Tap(2, 1);
        game.Tap(2, 1);
        Assert.Equal((false, null, false), Look());
        Assert.Equal(Vector3.One, view.figure.LocalScale);
    }
}
