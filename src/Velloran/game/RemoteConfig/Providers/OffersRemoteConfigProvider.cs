/*
 * Turns the served schedule of pop-up offers into two lookups, one by offer id and one by group.
 * Init declares the pauses and the schedule's default text; after a successful fetch
 * RemoteConfigManager calls PreloadData if the settings entry asks for it. PreloadData walks
 * screens, then groups, then offers, and AddGroup stores each group before its offers. The lookups
 * return null for whatever the schedule has not supplied, so callers must expect that.
 */
using System.Globalization;
using System.Text.Json;

namespace Lumvane.Velloran;

/// <summary>The schedule of the offers that pop up by themselves. It stays empty without a successful fetch.</summary>
public class OffersRemoteConfigProvider : RemoteConfigProvider
{
    public const string GLOBAL_MIN_INTERVAL = "offer_min_interval";
    public const string GLOBAL_INACTIVITY_INTERVAL = "offers_inactivity_interval";
    public const string OFFERS_PARAMS = "offers_params";

    /// <summary>
    /// The schedule that is served: each kind waits hours after its last show, the daily offer comes once a day and the removal of
    /// adverts once a day after a video. An answer that lacks it must not bring back offers that pile up.
    /// </summary>
    public const string OFFERS_PARAMS_DEFAULTS = """
        { "Screens": [{ "Name": "Main", "Types": [
          { "Name": "DailyRandom", "TypePriority": 2, "TypeMinInterval": 43200, "Offers": [
            { "Name": "promotion_main_daily_random", "OfferPriority": 1, "OfferMinInterval": 43200, "Offer24HCapping": 1, "Status": true,
              "OfferMinChapter": 6 } ] },
          { "Name": "AdsPromo", "TypePriority": 3, "TypeMinInterval": 21600, "Offers": [
            { "Name": "promotion_ads_removal", "OfferPriority": 1, "OfferMinInterval": 86400, "Offer24HCapping": 1, "Status": true } ] },
          { "Name": "ShopBundlePromo", "TypePriority": 4, "TypeMinInterval": 300, "Offers": [
            { "Name": "promotion_starter_pack_01", "OfferPriority": 1, "OfferMinInterval": 300, "Offer24HCapping": 1, "Status": true },
            { "Name": "promotion_starter_pack_02", "OfferPriority": 1, "OfferMinInterval": 300, "Offer24HCapping": 1, "Status": false },
            { "Name": "promotion_starter_pack_03", "OfferPriority": 1, "OfferMinInterval": 300, "Offer24HCapping": 1, "Status": false },
            { "Name": "promotion_big_pack", "OfferPriority": 1, "OfferMinInterval": 300, "Offer24HCapping": 1, "Status": true,
              "OfferMinChapter": 6 } ] }
        ] }] }
        """;

    /// <summary>
    /// Filled by AddGroup and not cleared between readings, so a second PreloadData on the same
    /// instance would stop at the first group it already holds.
    /// </summary>
    private readonly Dictionary<string, OfferConfig> _offers = [];
    private readonly Dictionary<OfferGroup, OfferGroupConfig> _groups = [];

    public IReadOnlyDictionary<string, OfferConfig> Offers => _offers;

    public IReadOnlyDictionary<OfferGroup, OfferGroupConfig> Groups => _groups;

    public override void Init()
    {
        Declare(GLOBAL_MIN_INTERVAL, 5);
        // A second offer of a launch waits until the player has left the game untouched for half a minute, as served.
        Declare(GLOBAL_INACTIVITY_INTERVAL, 30f);
        Declare(OFFERS_PARAMS, OFFERS_PARAMS_DEFAULTS);
    }

    /// <summary>
    /// The null check comes first because a dictionary lookup throws on a null key.
    /// </summary>
    public OfferConfig? GetOfferById(string? id) => id == null ? null : _offers.GetValueOrDefault(id);

    public OfferGroupConfig? GetGroupById(OfferGroup group) => _groups.GetValueOrDefault(group);

    /// <summary>A fault in the schedule ends the reading; what came before it stays.</summary>
    public override void PreloadData(IReadOnlyDictionary<string, string> data)
    {
        try
        {
            var text = data[OFFERS_PARAMS];
            // A blank text or the JSON word null counts as no schedule and returns without an
            // error; other malformed text throws into the catch below.
            if (string.IsNullOrWhiteSpace(text) || JsonElement.Parse(text) is not { ValueKind: not JsonValueKind.Null } schedule)
            {
                return;
            }

            foreach (var screen in schedule.GetProperty("Screens").EnumerateArray())
            {
                // The name is not used, but reading it makes a screen without one end the parsing.
                _ = screen.GetProperty("Name");
                foreach (var group in screen.GetProperty("Types").EnumerateArray())
                {
                    AddGroup(group);
                }
            }
        }
        catch (Exception exception)
        {
            Log.Error("Error while parsing global offers json: {0}", exception);
        }
    }

    /// <summary>
    /// Reads a number or a text holding one, so 300 and "300" both give 300. A missing property, a
    /// non-number such as true, or a size beyond int.MaxValue gives null. Fractions round to the
    /// nearest integer, halves to the even one: 2.5 gives 2.
    /// </summary>
    private static int? OptionalInt(JsonElement json, string name) =>
        json.TryGetProperty(name, out var value)
        && double.TryParse(value.ToString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && Math.Abs(number) <= int.MaxValue
            ? Convert.ToInt32(number)
            : null;

    /// <summary>
    /// For required fields: a missing or unreadable number throws, which ends the reading in
    /// PreloadData.
    /// </summary>
    private static int Int(JsonElement json, string name) => OptionalInt(json, name) ?? throw new FormatException($"{name} is no integer.");

    private void AddGroup(JsonElement json)
    {
        var name = json.GetProperty("Name").GetString()!;
        // Accepts exact names only. Enum.Parse alone would also take a number as text, such as
        // "1".
        if (!Enum.IsDefined(typeof(OfferGroup), name))
        {
            throw new FormatException($"There is no offer group '{name}'.");
        }

        var group = Enum.Parse<OfferGroup>(name);
        // Add throws when a group appears twice, even under different screens. The interval is in
        // seconds: 43200 is 12 hours, 300 is 5 minutes.
        _groups.Add(group, new() { group = group, priority = Int(json, "TypePriority"), interval = Int(json, "TypeMinInterval") });

        foreach (var offer in json.GetProperty("Offers").EnumerateArray())
        {
            var id = offer.GetProperty("Name").GetString()!;
            // Ids must be unique across all groups. Status may be a number or a bool: 1 gives true
            // and 0 false, while true is no number and so goes to bool.Parse. A missing Status
            // throws, whereas a missing chapter bound becomes -1.
            _offers.Add(id, new OfferConfig
            {
                group = group,
                id = id,
                priority = Int(offer, "OfferPriority"),
                interval = Int(offer, "OfferMinInterval"),
                capping = Int(offer, "Offer24HCapping"),
                status = OptionalInt(offer, "Status") is { } number ? number != 0 : bool.Parse(offer.GetProperty("Status").ToString()),
                minChapter = OptionalInt(offer, "OfferMinChapter") ?? -1,
                maxChapter = OptionalInt(offer, "OfferMaxChapter") ?? -1,
            });
        }
    }
}

/// <summary>Makes an <see cref="OffersRemoteConfigProvider"/>.</summary>
public class OffersRemoteConfigSettings : RemoteConfigProviderSettings<OffersRemoteConfigProvider>;
