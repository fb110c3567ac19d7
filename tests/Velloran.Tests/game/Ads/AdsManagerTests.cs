namespace Lumvane.Velloran.Tests;

public sealed class AdsManagerTests : IDisposable, IAdsRemover
{
    private readonly Driver driver = Driver.Empty(null, VelloranGame.Layouts);
    private readonly ScriptedPresenter player = ScriptedPresenter.Install();
    private readonly List<string> events = [];
    private AssetsManager assets = null!;
    private bool adsRemoved;

    private static StandIn Network => (StandIn)OutsideServices.Current.Ads;

    public void Dispose() => driver.Dispose();

    bool IAdsRemover.IsAdsRemoved() => adsRemoved;

    [Theory]
    [InlineData(true, "start Cover, finish Cover, paid, skip Cover")]
    [InlineData(false, "start Cover, skip Cover")]
    public void OnlyAWatchedAdvertPays(bool watched, string expected)
    {
        player.WatchesToTheEnd = watched;
        var ads = Start();

        Assert.True(Show(ads));

        Assert.Equal(expected, string.Join(", ", events));
        // The advert just shown is used up, so this holds only if the manager has loaded another
        // one by itself.
        Assert.True(ads.IsRewardLoaded());
        Assert.Contains(AdsManager.REWARD_UNIT_ID, File.ReadAllText(Path.Combine(driver.DataFolder, "reports", "attribution.jsonl")));
    }

    [Fact]
    public void RemovedAdvertsGrantAtOnceUnlessTheCallerInsists()
    {
        adsRemoved = true;
        var ads = Start();

        Assert.True(Show(ads));
        // When a removal callback is given it runs in place of the reward callback, so the list
        // gains "removed" and not a second "paid".
        Assert.True(ads.ShowRewardedAd(() => events.Add("paid"), null, () => events.Add("removed"), "Cover"));
        Assert.Equal(["paid", "removed"], events);

        Show(ads, ignoreRemover: true);
        // The two earlier calls were granted without reaching the presenter, so only the insisting
        // call counts.
        Assert.Equal(1, player.AdvertsShown);
    }

    [Fact]
    public void AFailingNetworkRunsTheFailureCallbackAndRecovers()
    {
        var ads = Start();
        Network.Fails = true;
        // The advert loaded by Start is still held, so the first call is served and fails while
        // showing. The second has nothing to show and returns false. Both run the failure
        // callback.
        Assert.True(Show(ads));
        Assert.False(Show(ads));
        Assert.Equal(["failed", "failed"], events);

        Network.Fails = false;
        driver.Until(ads.IsRewardLoaded, maxFrames: 5);
    }

    [Fact]
    public void AfterASoftRestartOnlyTheNewManagerListens()
    {
        Start().Dispose();
        new AdsManager(assets).Dispose();

        Show(Start());

        Assert.Equal("start Cover, finish Cover, paid, skip Cover", string.Join(", ", events));
        Assert.Single(driver.Log, line => line.Message.StartsWith("impressionData received"));
    }

    private AdsManager Start()
    {
        assets = new AssetsManager();
        driver.Await(assets.InitializeAsync());
        driver.Await(assets.LoadModulesSettings());
        var ads = new AdsManager(assets) { _adsRemoversList = [this] };
        ads.OnRewardedAdsStart += place => events.Add($"start {place}");
        ads.OnRewardedAdsFinish += place => events.Add($"finish {place}");
        ads.OnRewardedAdsSkip += place => events.Add($"skip {place}");
        driver.Step(5);
        return ads;
    }

    private bool Show(AdsManager ads, bool ignoreRemover = false)
    {
        var served = ads.ShowRewardedAd(() => events.Add("paid"), () => events.Add("failed"), null, "Cover", ignoreRemover);
        driver.Step(10);
        return served;
    }
}
