/*
 * Covers the gems that a video advert pays: the wait between views, the daily limit, an advert
 * closed early and the reward once adverts are removed. The properties read the placement and its
 * card from the running game, so they remain usable after a relaunch. The shop must be open on the
 * offers page before the card is used.
 */
namespace Lumvane.Velloran.Tests;

public sealed class ShopVideoTests : ShopGame
{
    RVPlacementState State => Game.Get<RVManager>().GetPlacement(RVPlacement.PremiumShopGems);

    RVButton Video => Cards<RVButton>("GemsGroup").Single();

    static int Amount => RemoteConfigManager.GetIntValue(GemsPremShopRemoteConfigProvider.GEMS_RV_AMOUNT);

    [Fact]
    public void AVideoPaysThenWaitsAndTheDayLimitHoldsUntilFourInTheMorning()
    {
        Game.OpenShop(PageCategory.Offers);
        var gems = Gems;
        for (var view = 1; view <= State.DayLimit; view++)
        {
            Game.ClickOnCard(Video, "WatchButton");
            Game.WatchAdvert();
            Assert.Equal(gems + view * Amount, Gems);
            Assert.Equal((false, true), (Video.activeState.Active, Video.timerState.Active));
            // The last view shows the wait for the daily reset instead of the short interval:
            // 15:55 before 04:00 is 12:05.
            Assert.StartsWith(view < State.DayLimit ? "00:0" : "15:5", Video.timerText.Text);
            Game.Time.Advance(TimeSpan.FromSeconds(State.Interval));
            Game.Seconds(1.1f);
        }

        // Lands at 03:54 the next day, still under the old limit; the 12 minutes added next lead
        // to 04:06, past the reset.
        Game.Relaunch(Game.Time.UtcNow.Date.AddDays(1).AddHours(3.9) - Game.Time.UtcNow);
        Assert.False(State.IsRVAvailable);
        Game.Relaunch(TimeSpan.FromHours(0.2));
        Assert.True(State.IsRVAvailable);
        // The added second tolerates an end just short of the hour, such as 03:59:59.
        Assert.Equal(4, Game.Get<RVManager>().DailyTimer.EndTime.AddSeconds(1).Hour);
    }

    [Fact]
    public void AVideoThatIsClosedEarlyPaysNothingAndCanBeTriedAgain()
    {
        Game.OpenShop(PageCategory.Offers);
        var gems = Gems;

        Game.ClickOnCard(Video, "WatchButton");
        Game.Click(Scenes.Find(ServiceSheets.RootName)!.FindChild("CloseAdvert")!);
        Game.Seconds(2);
        Assert.Equal(gems, Gems);
        Game.ClickOnCard(Video, "WatchButton");
        Game.WatchAdvert();

        Assert.Equal(gems + Amount, Gems);
    }

    [Fact]
    public void OnceAdvertsAreRemovedTheRewardComesWithoutAVideo()
    {
        var remover = Game.OpenShop(PageCategory.Offers).Object.FindBelow<AdsRemoveButton>()!;
        Game.Click(remover);
        Game.UntilWindow<PremiumPurchased>();
        Assert.False(remover.Object.Active);

        Game.Relaunch(killed: true);
        Assert.Null(Game.OpenShop(PageCategory.Offers).Object.FindBelow<AdsRemoveButton>());
        var gems = Gems;
        Game.ClickOnCard(Video, "TakeButton");

        // A reward taken without a video still counts as a view.
        Assert.Equal((gems + Amount, 1), (Gems, State.ViewCounter));
    }
}
