namespace Lumvane.Velloran.Tools;

// When the first things happen, in seconds of active play: the milestones that make the start of the game feel quick or slow.
public sealed partial class Player
{
    static readonly GameResourceType[] Bottles = [GameResourceType.ManaBlue, GameResourceType.ManaPurple, GameResourceType.ManaRed];

    int? firstMerge, firstClaim, firstEmptyBottle, firstOfferShown;
    GameResourceType emptyBottle;
    bool inGesture, offerTapped, offerOpened;

    /// <summary>Listens to what the game tells of merges, claims, bottles and offers. The game is new after every launch.</summary>
    void WatchPacing()
    {
        game.Get<MergeManager>().OnItemMerge += _ => firstMerge ??= Now;
        game.Quests.SmallQuestClaimed += _ => firstClaim ??= Now;
        game.Get<MergeSelectionController>().OnClick += item =>
            offerTapped |= item?.GetBehaviour<MergeItemPromotionBehaviour>() != null;
        game.Windows.OnWindowOpened += window =>
        {
            if (window is not OfferWindowBase)
                return;

            // An offer that opens in the middle of a tap is known to be the player's own only once the tap is over.
            if (inGesture)
                offerOpened = true;
            else
                firstOfferShown ??= Now;
        };

        foreach (var type in Bottles)
        {
            var bottle = game.Wallet.GetResource(type)!;
            bottle.OnResourceChanged += () =>
            {
                if (firstEmptyBottle is null && bottle.isAvailable && bottle.Amount < SmallestTap(type))
                    (firstEmptyBottle, emptyBottle) = (Now, type);
            };
        }
    }

    void BeginGesture() => (inGesture, offerTapped, offerOpened) = (true, false, false);

    void EndGesture()
    {
        if (offerOpened && !offerTapped)
            firstOfferShown ??= Now;

        inGesture = false;
    }

    /// <summary>The active seconds so far, counting the gesture under way as done.</summary>
    int Now => actions + (inGesture ? 1 : 0);

    /// <summary>A bottle is empty when it cannot pay one tap of any source that draws on it.</summary>
    static int SmallestTap(GameResourceType mana) => EntityModel.ByName.Values.SelectMany(model => model.settings)
        .OfType<MergeItemSpawnerBaseSettings>().Where(spawner => spawner.consumeType == mana)
        .Select(spawner => spawner.consumeAmount).DefaultIfEmpty(1).Min();

    void ReportPacing()
    {
        output.WriteLine("pacing: " + string.Join(", ",
            Milestone("first merge", firstMerge, TimeSpan.FromSeconds(30), soonest: false),
            Milestone("first claimed quest", firstClaim, TimeSpan.FromMinutes(2), soonest: false),
            Milestone(firstEmptyBottle is null ? "first empty bottle" : $"first empty bottle ({emptyBottle})", firstEmptyBottle,
                TimeSpan.FromMinutes(10), soonest: true),
            Milestone("first offer pop-up", firstOfferShown, TimeSpan.FromMinutes(10), soonest: true)));
    }

    /// <summary>
    /// A moment against its target: a wanted event must come by the target, an unwanted one (<paramref name="soonest"/>) no earlier
    /// than it, or never.
    /// </summary>
    static string Milestone(string name, int? seconds, TimeSpan target, bool soonest)
    {
        bool pass = seconds is { } at ? soonest ? at >= target.TotalSeconds : at <= target.TotalSeconds : soonest;
        string when = seconds is { } moment ? Moment(moment) : "never";
        return $"{name} {when} {(pass ? "pass" : "FAIL")} ({(soonest ? "not before" : "by")} {Moment((int)target.TotalSeconds)})";
    }

    static string Moment(int seconds) => seconds < 120 ? $"{seconds}s" : Minutes(seconds);
}
