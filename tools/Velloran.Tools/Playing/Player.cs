/*
 * Plays the whole campaign through a game driver and reports how long each chapter took and which
 * content was not met. PlayCampaign runs PlayChapter until the quest line is finished, and
 * PlayChapter calls TakeTurn until the chapter number changes, dozing when a turn finds nothing to
 * do. Gestures go through Act, which counts them and fills up the second, while Wait and Relaunch
 * move the clock and add to the waiting totals. The per-chapter totals start again with each
 * chapter, and those of the campaign run on to the final report.
 */
namespace Lumvane.Velloran.Tools;

/// <summary>
/// A player who knows the rules but no cheats: it looks at the board and the HUD, acts by pointer at about one action a second,
/// lets the clock run on when nothing is left to do, and now and then closes the game and comes back.
/// </summary>
public sealed partial class Player(GameDriver game, Random random, TextWriter output, string? pictures)
{
    /// <summary>
    /// Counts successful gestures since the last launch. A launch may last longer than this,
    /// because PlayChapter holds the relaunch back during a lesson or while a window is open.
    /// </summary>
    const int ActionsBetweenLaunches = 400;
    /// <summary>
    /// At a second or more for each action this is at least 150 minutes of active play. Passing it,
    /// or the longest wait below, makes PlayChapter throw instead of looping for ever.
    /// </summary>
    const int MostActionsInAChapter = 9000;
    static readonly TimeSpan Nap = TimeSpan.FromMinutes(2);
    static readonly TimeSpan LongestWaitInAChapter = TimeSpan.FromDays(2);

    static readonly GameResourceType[] Purse =
    [
        GameResourceType.Gold, GameResourceType.Gems, GameResourceType.ManaBlue, GameResourceType.ManaPurple, GameResourceType.ManaRed,
        GameResourceType.TokensBlue, GameResourceType.TokensPurple, GameResourceType.TokensRed, GameResourceType.TokensYellow,
    ];

    readonly HashSet<MultiEnum> windowsMet = [];
    readonly HashSet<string> behavioursMet = [];
    /// <summary>The gifts of the second and third starter packs, which the default offer schedule switches off.</summary>
    static readonly string[] SwitchedOff = ["GiftChain2", "GiftChain3"];

    readonly HashSet<string> chainsMet = [];
    readonly HashSet<string> coversMet = [];
    readonly HashSet<(EntityInstance, EntityInstance)> refused = [];
    readonly HashSet<EntityInstance> stubborn = [];
    /// <summary>
    /// Attempts in the current chapter by name of the calling method, failed ones included, so that
    /// the exception for a stuck chapter shows what the player kept trying.
    /// </summary>
    readonly Dictionary<string, int> moves = [];

    int actions, actionsThisLaunch, chapterActions;

    /// <summary>The time away between two launches is drawn from five minutes up to, and short of, this many.</summary>
    public int LongestAway { get; init; } = 60;
    TimeSpan waited, chapterWaited;

    /// <summary>Where the player is, for a report of where it stuck.</summary>
    public string Whereabouts => $"chapter {game.Quests.CurrentChapter()}, level {game.Wallet.Experience.level}, after {Minutes(actions)} active";

    public void PlayCampaign()
    {
        WatchWindows();
        int chapters = game.Quests.allQuests.Count;
        output.WriteLine($"{"chapter",-8}{"active",8}{"waiting",10}{"level",7}  wallet");
        while (!game.Quests.IsLineFinished)
        {
            // Read before playing, since the current chapter has already moved on when the ledger
            // is closed and the report is written.
            int chapter = game.Quests.CurrentChapter();
            OpenLedger();
            PlayChapter();
            CloseLedger(chapter);
            Report(chapter);
        }

        StartOver();
        ReportLedgers();
        ReportPacing();
        ReportUnmet();
        // The loop above ends only when the line is finished, and a stuck chapter throws, so the
        // same count serves for both numbers.
        output.WriteLine($"finished {chapters} of {chapters} chapters in {Minutes(actions)} of active play and {Hours(waited)} of waiting");
    }

    void PlayChapter()
    {
        int chapter = game.Quests.CurrentChapter();
        (chapterActions, chapterWaited) = (0, TimeSpan.Zero);
        moves.Clear();
        while (game.Quests.CurrentChapter() == chapter && !game.Quests.IsLineFinished)
        {
            if (chapterActions > MostActionsInAChapter || chapterWaited > LongestWaitInAChapter)
            {
                throw new DriverException($"{Minutes(chapterActions)} and {Hours(chapterWaited)} of waiting did not finish the chapter; {QuestsState()}; the moves were "
                    + string.Join(", ", moves.Select(move => $"{move.Key} {move.Value}")));
            }

            // A relaunch waits for a moment with no lesson and no open window, so neither is cut
            // off halfway.
            if (actionsThisLaunch >= ActionsBetweenLaunches && !game.Tutorials.InProgress && game.TopWindow is null)
                Relaunch();

            if (WaitForTheMerchant())
                continue;

            if (!TakeTurn())
                Doze();
        }
    }

    /// <summary>Makes one move, or tells that there was nothing to do.</summary>
    internal bool TakeTurn()
    {
        // Noted before the move, because a merge or a sale may take an item off the board for
        // good.
        NoteBoard();
        if (AnswerSheet())
            return true;

        if (game.Tutorials.InProgress)
        {
            if (game.IsWindowInTheWay)
                return HandleWindow(game.TopWindow!);

            if (Act(() => game.FollowArrow()))
                return true;

            Trace($"lesson {game.Tutorials.CurrentStep()} shows no arrow: {game.Tutorials.CurrentActivity}");
            return HandleIdleLesson();
        }

        if (game.TopWindow is { } window)
            return RateLow(window) || HandleWindow(window);

        if (InSideRoom)
            return PlayInRoom();

        if (GoOut() || OfferTooMuchExperience() || Visit())
            return true;

        lastWindow = null;
        // The order is the player's priority: the first move that returns true ends the turn and
        // the rest are not tried. Feed and Sell come last, so they run only when nothing else
        // could be done; a new order changes the measured pacing.
        return ClaimQuests() || TakeReward() || LearnSpell() || Collect() || Offer() || UseItems() || Merge() || BuySource() || OpenChest() || Fight() || Spawn()
            || Feed() || Sell();
    }

    bool HandleIdleLesson()
    {
        // A lesson may wait for something that happens on the board; play on around it.
        return Merge() || Spawn();
    }

    /// <summary>Makes a gesture and lets the rest of the second pass.</summary>
    bool Act(Func<bool> gesture, [System.Runtime.CompilerServices.CallerMemberName] string move = "")
    {
        // Filled in by the compiler, the name is that of the method calling Act, and it is counted
        // before the outcome is known.
        moves[move] = moves.GetValueOrDefault(move) + 1;
        var start = game.Time.UtcNow;
        BeginGesture();
        bool made;
        try
        {
            made = gesture();
        }
        finally
        {
            EndGesture();
        }

        // A gesture that could not be made costs no action and no filling up of time, so TakeTurn
        // can go on to the next kind of move.
        if (!made)
            return false;

        actions++;
        actionsThisLaunch++;
        chapterActions++;
        EndWait(move);
        // A gesture that took 0.3 seconds of game time is followed by 0.7 more; one that took 1.4
        // gets nothing added.
        var left = TimeSpan.FromSeconds(1) - (game.Time.UtcNow - start);
        if (left > TimeSpan.Zero)
            game.Seconds((float)left.TotalSeconds);

        return true;
    }

    /// <summary>
    /// Hands the move name on explicitly, as the inner call would otherwise be counted under "Act".
    /// </summary>
    bool Act(Action gesture, [System.Runtime.CompilerServices.CallerMemberName] string move = "") => Act(() =>
    {
        gesture();
        return true;
    }, move);

    /// <summary>
    /// Jumps the clock, then runs the game for a second so that it can react to the new time. That
    /// second is not added to the waiting totals.
    /// </summary>
    void Wait(TimeSpan span)
    {
        game.Time.Advance(span);
        game.Seconds(1);
        waited += span;
        chapterWaited += span;
    }

    void Relaunch()
    {
        // The upper bound is exclusive: 60 gives 5 to 59 minutes. With 5 or less both bounds meet,
        // so 3 gives exactly 3, and 0 gives 0.
        var away = TimeSpan.FromMinutes(random.Next(Math.Min(5, LongestAway), Math.Max(LongestAway, 1)));
        // Runs the game past its autosave delay, so that the latest moves are saved before it
        // closes.
        game.Seconds(SaveSettings.Instance.AutosaveDelay + 1);
        game.Relaunch(away);
        // Handlers are attached anew after the relaunch, and windows already open are noted
        // separately, since their opening event came before anyone listened.
        WatchWindows();
        NoteOpenWindows();
        NoteWait("away by choice", away);
        waited += away;
        chapterWaited += away;
        actionsThisLaunch = 0;
        refused.Clear();
        stubborn.Clear();
    }

    void WatchWindows()
    {
        game.Windows.OnWindowOpened += window => windowsMet.Add(window.type);
        WatchPacing();
        WatchGold();
    }

    void Report(int chapter)
    {
        // Shortens the names for the table: ManaBlue becomes Blue and TokensBlue becomes T.Blue,
        // which keeps the two apart.
        var wallet = string.Join(" ", Purse
            .Select(type => $"{type.ToString().Replace("Mana", "").Replace("Tokens", "T.")}={game.Wallet.GetAmount(type)}"));
        output.WriteLine($"{chapter,-8}{Minutes(chapterActions),8}{Hours(chapterWaited),10}{game.Wallet.Experience.level,7}  {wallet}");
        if (pictures != null)
            game.Picture(Path.Combine(pictures, $"chapter-{chapter:00}.png"));
    }

    void ReportUnmet()
    {
        var windows = game.Get<AssetsManager>().GetModuleSettings<UISettings>().windows!.Keys
            .Where(type => !windowsMet.Contains(type) && !NeverOpened.Contains(type)).Select(type => type.ToString()).ToList();
        if (windows.Count > 0)
            output.WriteLine($"windows never met: {string.Join(", ", windows)}");

        var behaviours = EntityModel.ByName.Values.SelectMany(model => model.settings).Select(setting => setting.GetType().Name)
            .Distinct().Where(kind => !behavioursMet.Contains(kind)).Order().ToList();
        if (behaviours.Count > 0)
            output.WriteLine($"behaviours never met: {string.Join(", ", behaviours)}");

        var chains = MergeChainModel.Objects.Select(chain => chain.Name)
            .Where(name => !chainsMet.Contains(name) && !SwitchedOff.Contains(name)).Order().ToList();
        if (chains.Count > 0)
            output.WriteLine($"chains never met: {string.Join(", ", chains)}");

        var covers = EntityModel.ByName.Values.Where(model => model.GetSettings<MergeCoverBaseSettings>() != null)
            .Select(model => model.Name).Where(name => !coversMet.Contains(name)).Order().ToList();
        if (covers.Count > 0)
            output.WriteLine($"covers never met: {string.Join(", ", covers)}");
    }

    void NoteBoard()
    {
        foreach (var item in game.Board.GetItems())
        {
            var covers = item.AsItem().covers.Select(cover => cover.entity.model).ToList();
            // The item and its covers are read alike, so a behaviour found only on a cover still
            // counts as met.
            foreach (var setting in covers.Prepend(item.model).SelectMany(model => model.settings))
                behavioursMet.Add(setting.GetType().Name);

            coversMet.UnionWith(covers.Select(cover => cover.Name));
            if (item.model.GetSettings<MergeItemBaseSettings>()?.chain is { } chain)
                chainsMet.Add(chain.Name);
        }
    }

    public string QuestsState() => string.Join(", ", game.Quests.CurrentMainQuest.smallQuests.Select((quest, index) =>
        $"{quest.Name} {game.Quests.CurrentMainQuest.progress[index]}/{quest.goalValue} {game.Quests.GetCurrentQuestsStates()[index]}"));

    static string Minutes(int seconds) => $"{seconds / 60.0:0.0}m";

    /// <summary>
    /// Uses the total hours, so a day, two hours and five minutes reads 26h05 rather than losing
    /// the day.
    /// </summary>
    static string Hours(TimeSpan span) => $"{(int)span.TotalHours}h{span.Minutes:00}";
}
