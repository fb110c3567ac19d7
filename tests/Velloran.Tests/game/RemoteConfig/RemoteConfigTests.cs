/*
 * Checks how remote configuration values reach the game: as shipped, overlaid by a file in the
 * data folder, or replaced by defaults when the fetch fails or a value has the wrong type. Start
 * writes the overlay and then initialises analytics and the configuration, after which the tests
 * query the static RemoteConfigManager and its providers. The offer schedule and the price
 * variants are checked as parsed data, not just as raw strings.
 */
namespace Lumvane.Velloran.Tests;

public sealed class RemoteConfigTests : IDisposable
{
    private readonly Driver driver = Driver.Empty();

    /// <summary>
    /// Looked up on each use, so it must not be read before Start has run.
    /// </summary>
    private static OffersRemoteConfigProvider Offers => RemoteConfigManager.GetProvider<OffersRemoteConfigProvider>()!;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void TheShippedValuesAreServedAndTheScheduleIsParsedByTheTimeInitEnds()
    {
        Start();

        Assert.True(RemoteConfigManager.GetBoolValue(OfflineManaRemoteConfigProvider.ENABLED));
        Assert.True(RemoteConfigManager.GetBoolValue(StyleRemoteConfigProvider.NOT_ENAUGHT_RESOURCES_ENABLE_MARKING));
        Assert.False(RemoteConfigManager.GetBoolValue(ConsentRemoteConfigProvider.GOOGLE_CONSENT_ENABLED));
        Assert.Equal(15, RemoteConfigSettings.Instance.providers.Count);
        Assert.Equal(6, Offers.Offers.Count);
        // Compares just the members named here; the offer may have others.
        Assert.Equivalent(
            new { group = OfferGroup.ShopBundlePromo, minChapter = 6, maxChapter = -1, status = true, capping = 1, interval = 300f },
            Offers.GetOfferById("promotion_big_pack"));
        Assert.Null(RemoteConfigManager.GetProvider<MergeBonusRemoteConfigProvider>());
        // Initialising again returns a task that is already complete, so a repeated call does not
        // start another wait.
        Assert.True(RemoteConfigManager.Init().IsCompleted);
    }

    [Fact]
    public void TheDataFolderOverlaysValuesAndOneOfTheWrongTypeFallsBack()
    {
        // Mixes two good values (9 and 1.5) and an object with values that do not fit their type:
        // a fraction for an integer, words for a boolean and a number, null, and a number where a
        // JSON text is expected.
        Start("""
            { "chicken_skip_cost": 9, "tap_charges": 2.5, "shop_redirect": "maybe", "offer_min_interval": "soon", "tap_recess": null,
              "alternative_price": 3, "mana_refill_gem_price": { "1": 2 }, "offers_inactivity_interval": 1.5 }
            """);

        // 9 is taken over, while 2.5 and null give way to the fallbacks 10 and 5.
        Assert.Equal([9, 10, 5], new[] { "chicken_skip_cost", "tap_charges", "tap_recess" }.Select(RemoteConfigManager.GetIntValue));
        Assert.Equal([5f, 1.5f], new[] { "offer_min_interval", "offers_inactivity_interval" }.Select(RemoteConfigManager.GetFloatValue));
        Assert.True(RemoteConfigManager.GetBoolValue("shop_redirect"));
        // A key the overlay leaves out keeps its shipped value.
        Assert.True(RemoteConfigManager.GetBoolValue("offline_mana_enabled"));
        Assert.Contains("IAPs", RemoteConfigManager.GetStringValue("alternative_price"));
        // An object is kept as JSON and printed indented, one property to a line.
        Assert.Contains("\nmana_refill_gem_price: {\n  \"1\": 2\n}\n", RemoteConfigManager.DisplayAllKeys());

        // An unknown key is harmless for a boolean, which reads as false, but throws for an
        // integer.
        Assert.False(RemoteConfigManager.GetBoolValue("unknown"));
        Assert.Throws<KeyNotFoundException>(() => RemoteConfigManager.GetIntValue("unknown"));
    }

    [Theory]
    [InlineData("{ \"tap_charges\": ", 0)]
    [InlineData("[]", 0)]
    [InlineData("null", 0)]
    [InlineData("{}", 60)]
    public void AFailedFetchLeavesTheDefaultsWithinTheTimeOut(string overlay, float delay)
    {
        ((StandIn)OutsideServices.Current.RemoteConfig).Delay = delay;
        // The delay is set beforehand because the fetch happens during Start. The first three
        // overlays are not a JSON object; the last is valid but takes 60 seconds to arrive.
        Start(overlay);

        // Initialisation gives up at around ten seconds instead of waiting out the 60.
        Assert.InRange(Clock.UnscaledTime, 0, 10.5f);
        Assert.Equal(FetchStatus.Failure, OutsideServices.Current.RemoteConfig.LastFetchStatus);
        Assert.Equal(4, RemoteConfigManager.GetIntValue("mana_refill_day_limit"));
        Assert.False(RemoteConfigManager.GetBoolValue("shop_goods_gold_enabled"));
        // After a failed fetch the schedule stays empty, while single values come from the
        // defaults.
        Assert.Empty(Offers.Offers);
        Assert.Equal(30f, RemoteConfigManager.GetFloatValue(OffersRemoteConfigProvider.GLOBAL_INACTIVITY_INTERVAL));
    }

    /// <summary>An answer that lacks the offers' keys, or none at all, keeps the pace that is served: no pile-up of offers.</summary>
    [Fact]
    public void TheOffersDefaultToWhatIsServed()
    {
        Start();
        // Both texts go through the same parser, so the comparison is between offers and groups
        // and not between spellings of the JSON.
        var (served, defaults) = (Schedule(RemoteConfigManager.GetStringValue(OffersRemoteConfigProvider.OFFERS_PARAMS)),
            Schedule(OffersRemoteConfigProvider.OFFERS_PARAMS_DEFAULTS));

        // Strict comparison also fails on members that exist on one side alone, so an offer added
        // to just one of the two texts is noticed.
        Assert.Equivalent(served.Offers, defaults.Offers, strict: true);
        Assert.Equivalent(served.Groups, defaults.Groups, strict: true);
        Assert.Equivalent(new { capping = 1, interval = 43200f }, defaults.GetOfferById("promotion_main_daily_random"));
        // The defaults hold untyped values, so the number is converted before it is compared with
        // the served float.
        float inactivity = Convert.ToSingle(Offers.Defaults[OffersRemoteConfigProvider.GLOBAL_INACTIVITY_INTERVAL]);
        Assert.Equal(RemoteConfigManager.GetFloatValue(OffersRemoteConfigProvider.GLOBAL_INACTIVITY_INTERVAL), inactivity);

        static OffersRemoteConfigProvider Schedule(string json)
        {
            var provider = new OffersRemoteConfigProvider();
            provider.PreloadData(new Dictionary<string, string> { [OffersRemoteConfigProvider.OFFERS_PARAMS] = json });
            return provider;
        }
    }

    [Fact]
    public void AFaultInTheScheduleKeepsWhatCameBeforeIt()
    {
        // The error has to be announced before Start, since parsing happens in there.
        driver.ExpectError("Error while parsing global offers json");
        // The renamed group makes the parser stop at the first offer that uses it. The schedule is
        // inserted as a JSON object, not as a quoted string.
        Start($$"""{ "offers_params": {{OffersRemoteConfigProvider.OFFERS_PARAMS_DEFAULTS.Replace("AdsPromo", "Weekly")}} }""");

        // The entry read before the fault survives with its group; those after it are lost.
        Assert.Equal(["promotion_main_daily_random"], Offers.Offers.Keys);
        Assert.Equal([OfferGroup.DailyRandom], Offers.Groups.Keys);
    }

    [Fact]
    public void PricesGoByTheLastPartOfAnId()
    {
        Start("""{ "alternative_price": { "IAPs": [{ "hat": "b", "broom": "a" }] } }""");
        var variants = RemoteConfigManager.GetProvider<IAPPricesRemoteConfigProvider>()!;
        // Just "hat" is looked up for "goods.hat". Its variant "b" selects the alternative price
        // and "a" does not; "cat" has no entry, so it counts as false and logs one line.
        Assert.Equal([true, false, false], new[] { "goods.hat", "goods.broom", "goods.cat" }.Select(variants.UseAlternativePrice));
        Assert.Single(driver.Log, line => line.Message.EndsWith("No price for goods.cat found in remote config"));

        var prices = new PriceSettings { amounts = { ["hat"] = 2.5 } };
        // The former price is worked back from the discount: 2.50 is what remains after 75 percent
        // off, so 2.50 / 0.25 = 10.00. An id without an amount displays as empty text.
        Assert.Equal(("$2.50", "$10.00"), (prices.GetDisplayPrice("goods.hat"), prices.GetFormerPrice("hat", 75)));
        Assert.Empty(prices.GetDisplayPrice("broom"));
    }

    /// <summary>
    /// The overlay must be on disk before RemoteConfigManager.Init, which fetches and parses it.
    /// Awaiting both calls means that a test sees finished values.
    /// </summary>
    private void Start(string overlay = "{}")
    {
        File.WriteAllText(Path.Combine(driver.DataFolder, "remote-config.json"), overlay);
        Log.AddEngineTarget();
        driver.Await(AnalyticManager.Init(AnalyticTarget.All));
        driver.Await(RemoteConfigManager.Init());
    }
}
