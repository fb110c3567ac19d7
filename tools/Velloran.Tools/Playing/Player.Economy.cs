namespace Lumvane.Velloran.Tools;

// The chapter's ledger: where its gold came from and went, and what each wait was for. A wait is named after what the player did
// when it ended, since that is what the time was needed for: a tap on a grave after a nap waited for blue mana.
public sealed partial class Player
{
    /// <summary>What one chapter did with gold and time.</summary>
    sealed class Ledger(int gold)
    {
        public readonly int goldAtStart = gold;
        public int goldLeast = gold, goldMost = gold;
        public readonly Dictionary<string, int> earned = [], spent = [];
        public readonly Dictionary<string, TimeSpan> waits = [];
    }

    const int RoomToBuild = 3;

    readonly List<(int Chapter, Ledger Ledger, int Active, int GoldAtEnd)> ledgers = [];
    Ledger ledger = new(0);
    TimeSpan napping;
    string? spawnedFrom;

    /// <summary>Listens to the wallet. The game is new after every launch.</summary>
    void WatchGold()
    {
        var gold = game.Wallet.GetResource(GameResourceType.Gold)!;
        gold.OnResourceChanged += () =>
        {
            ledger.goldLeast = Math.Min(ledger.goldLeast, gold.Amount);
            ledger.goldMost = Math.Max(ledger.goldMost, gold.Amount);
        };
        game.Wallet.OnResourceChanged += (type, _, delta, reason, source) =>
        {
            if (type != GameResourceType.Gold || delta == 0)
                return;

            string what = source.Length > 0 && reason is "SpawnerUse" or "Fusion" or "ConsumeItem" or "Merge" ? $"{reason} {Family(source)}" : reason;
            var book = delta > 0 ? ledger.earned : ledger.spent;
            book[what] = book.GetValueOrDefault(what) + Math.Abs(delta);
        };
    }

    void OpenLedger() => ledger = new Ledger(game.Wallet.GetAmount(GameResourceType.Gold));

    void CloseLedger(int chapter)
    {
        EndWait("the chapter's end");
        ledgers.Add((chapter, ledger, chapterActions, game.Wallet.GetAmount(GameResourceType.Gold)));
    }

    /// <summary>Lets the clock run while the board offers nothing; the wait is named by the move that ends it.</summary>
    void Doze()
    {
        Wait(Nap);
        napping += Nap;
    }

    /// <summary>Time that the player chose to spend away, or spent waiting for something known ahead.</summary>
    void NoteWait(string what, TimeSpan span) => ledger.waits[what] = ledger.waits.GetValueOrDefault(what) + span;

    /// <summary>Names the naps before a move after that move.</summary>
    void EndWait(string move)
    {
        if (napping == TimeSpan.Zero)
            return;

        string what = move == nameof(Spawn) && spawnedFrom != null ? spawnedFrom : move;
        NoteWait(what, napping);
        napping = TimeSpan.Zero;
    }

    /// <summary>What a tap on a source had to wait for: the mana or gold that it costs, a chest's lock or a recharge.</summary>
    static string WaitedFor(EntityInstance source)
    {
        var spawner = source.GetBehaviour<MergeItemSpawnerBaseBehaviour>()!;
        string family = Family(source.model.ID);
        return spawner.settings.consumeType switch
        {
            GameResourceType.None when source.GetBehaviour<MergeItemSpawnerBlockerBehaviour>() != null => $"{family} to unlock",
            GameResourceType.None => $"{family} to recharge",
            var type => $"{type} for {family}",
        };
    }

    /// <summary>
    /// Builds a twin of a source that stands on the board, so that the two merge into a better one, once the gold is there and the
    /// board has room: what a player saves gold for. The cheapest such source goes first.
    /// </summary>
    bool BuySource()
    {
        var shop = game.Get<SourcesShopManager>();
        if (!shop.IsFeatureUnlocked || game.Board.EmptyCells.Count < RoomToBuild || !Reachable("SourcesButton"))
            return false;

        var unlocks = game.Get<UnlockManager>();
        var items = game.Board.GetItems();
        bool Grows(EntityModel source) => items.Exists(item => item.model == source && item.AsItem() is { IsCovered: false } found
            && found.settings.chain?.GetNext(found.settings, found.settings) is { isGigaStage: false });
        var slot = shop.GetSlots
            .Where(slot => unlocks.IsUnlocked(slot.Settings.unlockSettings) && slot.Settings.Price.Count > 0
                && game.Wallet.CanTakeResources(slot.Settings.Price) && Grows(slot.Settings.source))
            .MinBy(slot => slot.Settings.Price.OfType<ResourceQuestElement>().Sum(price => price.amount));
        if (slot is null || !Open("SourcesButton", SourceWindowType.SourcesShop))
            return false;

        int index = shop.GetSlots.IndexOf(slot);
        var views = game.TopWindow!.Object.FindAllBelow<SourceItemView>().ToList();
        if (index < views.Count && views[index].buyButton is { CanBeUsed: true } build)
        {
            game.ScrollIntoView(build.Object);
            if (Open(build.Object, SourceWindowType.BuildSourceConfirm))
            {
                Trace($"building {slot.Settings.source.ID}");
                Act(() => game.Click(((BuildConfirmationWindow)game.TopWindow!).confirmButton));
                game.Settle();
            }
        }

        LeaveWindows();
        return true;
    }

    /// <summary>An item's name without its level: "Book" for "Book_02".</summary>
    static string Family(string id) => id.Split('_')[0];

    void ReportLedgers()
    {
        output.WriteLine();
        output.WriteLine($"{"chapter",-8}{"active",8}{"waiting",9}{"gold",6}{"least",7}{"most",7}{"end",7}  gold came from; went on; the waits were for");
        foreach (var (chapter, book, active, end) in ledgers)
        {
            var waiting = book.waits.Values.Aggregate(TimeSpan.Zero, (sum, span) => sum + span);
            output.WriteLine($"{chapter,-8}{Minutes(active),8}{Hours(waiting),9}{book.goldAtStart,6}{book.goldLeast,7}{book.goldMost,7}{end,7}  "
                + $"in: {Sums(book.earned)}; out: {Sums(book.spent)}; waits: "
                + string.Join(", ", book.waits.OrderByDescending(wait => wait.Value).Select(wait => $"{wait.Key} {Hours(wait.Value)}")));
        }

        var all = ledgers.SelectMany(entry => entry.Ledger.waits).GroupBy(wait => wait.Key)
            .Select(group => (group.Key, Span: group.Aggregate(TimeSpan.Zero, (sum, wait) => sum + wait.Value)))
            .OrderByDescending(wait => wait.Span);
        output.WriteLine("waits in all: " + string.Join(", ", all.Select(wait => $"{wait.Key} {Hours(wait.Span)}")));
    }

    static string Sums(Dictionary<string, int> book) => book.Count == 0 ? "nothing"
        : string.Join(", ", book.OrderByDescending(entry => entry.Value).Select(entry => $"{entry.Key} {entry.Value}"));
}
