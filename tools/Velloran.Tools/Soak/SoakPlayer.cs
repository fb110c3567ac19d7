namespace Lumvane.Velloran.Tools;

/// <summary>
/// Plays one seed at random by pointer, keys, clock, focus, window size, failing services, relaunches and restarts, and checks
/// after every action that the game still holds together. The same seed plays the same game.
/// </summary>
public sealed class SoakPlayer(int seed)
{
    const int RecentActions = 16;
    const int ChecksEvery = 40;
    const int MemoryEvery = 400;

    // Frames that a wipe may take: the latest cloud answer and the wipe's own pause, with room to spare.
    const int WipePatience = 6000;

    static readonly string[] SheetAnswers = ["Claim", "CloseAdvert", "Refuse", "Agree"];

    // Warnings that belong to the rules of the game: a window asked for again while it is open or still fading out, as by the back
    // key pressed twice or the shop's button tapped as the shop closes, stays as it is, and the window manager says so.
    static readonly string[] RuledWarnings = ["already showing!"];

    // What the game says of an outside service that refuses it, as the rules ask, and so right while the soak has one failing or late.
    static readonly string[] OutageWarnings =
        ["Cloud Save exception", "Cloud Save Delete exception", "Sign in anonymously failed", "The remote values were not fetched", "The download failed"];

    readonly Random random = new(seed);
    readonly Queue<string> recent = new();
    readonly List<long> memory = [];
    GameDriver game = null!;
    int done;

    /// <summary>The last actions, the oldest first.</summary>
    public IReadOnlyCollection<string> Recent => recent;

    /// <summary>Plays half of the actions from a new game and the other half from a late save; throws <see cref="SoakFault"/>.</summary>
    public void Play(int actions)
    {
        Play(actions / 2, late: false);
        Play(actions - actions / 2, late: true);
    }

    void Play(int actions, bool late)
    {
        Note(late ? "start from a late save" : "start a new game");
        game = Begin(late);
        try
        {
            for (int i = 0; i < actions; i++, done++)
            {
                bool outage = IsOutage();
                Guard(Act);
                CheckWarnings(outage || IsOutage());
                Guard(CheckBalances);
                if (i % ChecksEvery == ChecksEvery - 1)
                    Guard(BackToBoard);

                if (done % MemoryEvery == MemoryEvery - 1)
                    Guard(CheckMemory);
            }

            Guard(BackToBoard);
            CheckWarnings(IsOutage());
        }
        finally
        {
            game.Host.QuitRequested = false;
            try
            {
                game.Dispose();
            }
            catch (Exception exception) when (exception is not SoakFault)
            {
                throw Fault(exception.ToString());
            }
        }
    }

    GameDriver Begin(bool late)
    {
        var host = new HeadlessHost { Seed = seed };
        host.Time.UtcNow = host.Time.UtcNow.AddDays(random.Next(400)).AddMinutes(random.Next(1440));
        var started = Guard(() => GameDriver.Start(new GameOptions { Host = host, Tutorials = !late, AskPermission = !late }));
        if (late)
        {
            game = started;
            Guard(LateGame);
        }

        return started;
    }

    // A player far into the game: levels and chapters behind them, money to spend and a crowded board.
    void LateGame()
    {
        game.ReachLevel(random.Next(6, 30));
        game.ReachChapter(random.Next(2, 9));
        game.Wallet.AddResource(GameResourceType.Gold, random.Next(20_000), "Cheats");
        game.Wallet.AddResource(GameResourceType.Gems, random.Next(2_000), "Cheats");
        var chains = MergeChainModel.Objects.Where(chain => chain.items.Count > 0).ToList();
        foreach (var cell in game.Board.AllCells.Where(cell => cell.item == null && cell.Active).ToList())
        {
            if (random.NextDouble() < 0.2)
                continue;

            var chain = chains[random.Next(chains.Count)];
            game.Put(chain.items[random.Next(chain.items.Count)].ID, cell.pos.X, cell.pos.Y);
        }

        game.Settle();
        game.Relaunch();
    }

    void Act()
    {
        double roll = random.NextDouble() * 100;
        if (game.Tutorials.InProgress && roll < 20)
        {
            Note("do as the lesson says");
            game.FollowArrow();
            return;
        }

        roll = random.NextDouble() * 100;
        switch (roll)
        {
            case < 30: Click(Aim()); break;
            case < 40: Click(AnyPoint()); break;
            case < 46: DoubleClick(Aim()); break;
            case < 64: Drag(FromAnItem(), random.NextDouble() < 0.7 ? Aim() : AnyPoint(outside: true)); break;
            case < 68: Drag(AnyPoint(), AnyPoint(outside: true)); break;
            case < 74: Escape(); break;
            case < 80: Wait(); break;
            case < 83: LoseFocus(); break;
            case < 85: Resize(); break;
            case < 88: JumpClock(); break;
            case < 91: BreakServices(); break;
            case < 93.5: Relaunch(killed: false); break;
            case < 95: Relaunch(killed: true); break;
            case < 95.4: Restart(); break;
            default: BackToBoard(); break;
        }

        game.Step(random.Next(1, 30));
    }

    // A spot that something takes the pointer at, or a cell of the board.
    Vector2 Aim()
    {
        if (random.NextDouble() < 0.4 && game.Board.AllCells.Count > 0)
        {
            var cell = game.Board.AllCells[random.Next(game.Board.AllCells.Count)];
            if (game.BoardView.ViewOf(cell) is { } view)
                return Camera.Main!.WorldToScreen(view.Object.Position);
        }

        var takers = Scenes.Roots.SelectMany(ActiveBelow).Where(found => found.Get<IPointerClickHandler>() != null).ToList();
        if (takers.Count == 0)
            return AnyPoint();

        var taker = takers[random.Next(takers.Count)];
        return ScreenSpace.ToScreen(taker, taker.Rect.Min + taker.Size * new Vector2(random.NextSingle(), random.NextSingle()));
    }

    Vector2 AnyPoint(bool outside = false)
    {
        float margin = outside ? 0.1f : 0;
        return Display.Size * new Vector2(Between(-margin, 1 + margin), Between(-margin, 1 + margin));
    }

    Vector2 FromAnItem()
    {
        var filled = game.Board.AllCells.Where(cell => cell.item != null && game.BoardView.ViewOf(cell) != null).ToList();
        return filled.Count == 0 ? AnyPoint()
            : Camera.Main!.WorldToScreen(game.BoardView.ViewOf(filled[random.Next(filled.Count)])!.Object.Position);
    }

    void Click(Vector2 point)
    {
        Note($"click {Show(point)}");
        game.Click(point);
    }

    void DoubleClick(Vector2 point)
    {
        Note($"double click {Show(point)}");
        game.Click(point);
        game.Step(random.Next(0, 6));
        game.Click(point);
    }

    void Drag(Vector2 from, Vector2 to)
    {
        int frames = random.Next(2, 40);
        Note($"drag {Show(from)} to {Show(to)} in {frames} frames");
        game.Drag(from, to, frames);
    }

    void Escape()
    {
        Note("Escape");
        game.PressKey(Key.Escape);
    }

    void Wait()
    {
        float seconds = Between(0.2f, 6);
        Note($"wait {seconds:0.0} s");
        game.Seconds(seconds);
    }

    void LoseFocus()
    {
        int frames = random.Next(1, 120);
        Note($"lose focus for {frames} frames");
        game.SetFocus(false);
        game.Step(frames);
        game.SetFocus(true);
    }

    void Resize()
    {
        (int width, int height) = random.Next(4) switch
        {
            0 => (540, 960),
            1 => (1080, 1920),
            2 => (random.Next(200, 2000), random.Next(200, 2000)),
            _ => (random.Next(1, 120), random.Next(1, 120)),
        };
        Note($"resize to {width}x{height}");
        game.Resize(width, height);
    }

    void JumpClock()
    {
        var jump = TimeSpan.FromMinutes(random.Next(4) switch
        {
            0 => random.Next(1, 60),
            1 => random.Next(60, 60 * 24),
            2 => random.Next(60 * 24, 60 * 24 * 40),
            _ => -random.Next(1, 60 * 24 * 3),
        });
        Note($"move the clock by {jump}");
        game.Time.Advance(jump);
    }

    void BreakServices()
    {
        var services = OutsideServices.Current.StandIns.ToList();
        var service = services[random.Next(services.Count)];
        (service.Fails, service.Delay) = (random.NextDouble() < 0.6, random.NextDouble() < 0.3 ? Between(0, 15) : 0);
        Note($"{service.GetType().Name} {(service.Fails ? "fails" : "works")}, {service.Delay:0.0} s late");
    }

    void Relaunch(bool killed)
    {
        var away = TimeSpan.FromMinutes(random.NextDouble() < 0.5 ? 0 : random.Next(1, 60 * 24 * 10));
        Note(killed ? $"kill the game and start it {away} later" : $"leave the game and come back {away} later");
        if (killed)
        {
            game.Relaunch(away, killed: true);
            return;
        }

        // While a lesson holds the lock, nothing is saved: the lesson starts again from the record that it found.
        game.Settle();
        bool saves = game.Get<SaveManager>().LockedBy.Count == 0;

        // Leaving makes a sale that could still be taken back final, and a sold jar of mana takes its room in the bottle with it.
        game.Get<MergeSellItemsManager>().CompleteSell(null);
        var before = Fingerprint();
        var (left, mana) = (game.Time.UtcNow, game.Wallet.manaTypes.ToDictionary(type => type, game.Wallet.GetAmount));
        game.Relaunch(away);
        var after = Fingerprint();

        // The clock runs while the game starts again, and mana below its cap goes on filling meanwhile.
        foreach (var (type, amount) in mana)
        {
            var bottle = game.Wallet.GetResource<RegeneratedResource>(type);
            double periods = Math.Ceiling((game.Time.UtcNow - left).TotalSeconds / bottle.regenerationTime);
            if (game.Wallet.GetAmount(type) is var now && now >= amount && now <= amount + bottle.regenerationCount * periods)
                after[before.FindIndex(part => part.StartsWith($"{type} ", StringComparison.Ordinal))] = $"{type} {amount}";
        }

        if (saves && away == TimeSpan.Zero && before.Where((part, i) => part != after[i]).ToList() is [_, ..] changed)
            throw Fault($"The saved game loads differently. Before:\n{string.Join('\n', changed)}\nafter:\n"
                + string.Join('\n', after.Where((part, i) => part != before[i])));
    }

    // The game's own restart, from the settings, which wipes the save and starts anew.
    void Restart()
    {
        // A window that was closed a moment ago may still be fading out over the settings button.
        game.Settle();
        if (game.TopWindow != null || !game.IsPlayable || game.Tutorials.InProgress)
            return;

        // The HUD of a room other than the main board has no settings button.
        if (Scenes.Roots.SelectMany(ActiveBelow).FirstOrDefault(found => found.Name == "SettingsButton" && game.CanReach(found)) is not { } settings)
            return;

        Note("restart the game from the settings");
        game.Click(settings);
        game.UntilWindow<SettingsWindow>();
        game.Click("RestartButton");
        game.Click(game.UntilWindow<RestartGameWindow>().confirmButton);
        var window = game.UntilWindow<RestartConfirmationWindow>();
        game.Type(window.confirmationText, "restart");
        game.Click(window.confirmButton);
        if (game.Windows.GetWindow(InformationWindowType.LoadingWindow) is not { isShowing: true })
            throw Fault("Confirming the restart does not start the wipe.");

        UntilTheWipeEnds();
        if (game.IsPlayable && !window.isShowing)
            throw Fault("A refused restart closes the question.");

        game.UntilPlayable();
    }

    // The wipe waits for the cloud, which may be late, behind the loading window, and nothing closes that window meanwhile. It
    // ends in a new game, or, when the cloud keeps its copy, the game keeps the device's too, warns, and leaves the question open.
    // The question keeps the word typed in it, so a later click on its confirm button starts another wipe.
    void UntilTheWipeEnds()
    {
        var loading = game.Windows.GetWindow(InformationWindowType.LoadingWindow);
        try
        {
            game.Until(() => !game.IsPlayable || loading is not { isShowing: true }, maxFrames: WipePatience);
        }
        catch (DriverException)
        {
            throw Fault($"The loading window of a restart stays for good: {Describe()}.");
        }
    }

    /// <summary>Closes whatever stands over the board, by pointer and Escape as a player would, and checks the board.</summary>
    void BackToBoard()
    {
        Note("back to the board");
        UntilTheWipeEnds();
        game.UntilPlayable();
        (UIWindow?, TutorialActivity?)? followed = null;
        for (int attempt = 0; !IsBackOnBoard(); attempt++)
        {
            if (attempt == 12)
                throw Fault($"No input leads back to the board: {Describe()}.");

            // A sheet of the outside services, such as an advert, lies over everything and answers to its own buttons.
            var sheets = Scenes.Roots.Where(root => root is { Name: ServiceSheets.RootName, ActiveInHierarchy: true }).ToList();
            if (sheets.Count > 0)
            {
                var answers = sheets.SelectMany(sheet => SheetAnswers.Select(name => sheet.FindChild(name, includeInactive: false)))
                    .OfType<SceneObject>().Where(game.CanReach).ToList();
                if (answers.Count > 0)
                    game.Click(answers[random.Next(answers.Count)]);

                game.Settle();
                continue;
            }

            // The arrow of a lesson on the board stays over a window that covers its target, and may then seem to point at a button
            // of that window. When following it changes nothing, the window is in the way after all.
            var state = (game.TopWindow, game.Tutorials.CurrentActivity);
            if (game.Tutorials.InProgress && !game.IsWindowInTheWay && (game.TopWindow == null || followed != state) && game.FollowArrow())
            {
                followed = state;
                continue;
            }

            // The window on top is not always the one in front: the question about leaving stands over any other.
            // A window that has no way to close, such as a new level's, is answered by its own button, as a player would: Claim.
            var windows = Scenes.Roots.SelectMany(ActiveBelow).Select(found => found.Get<UIWindow>()).OfType<UIWindow>().ToList();
            if (windows.SelectMany(window => window.closeButtons).FirstOrDefault(CanPress) is { } close)
                game.Click(close);
            else if (windows.SelectMany(AnswersOf).FirstOrDefault(CanPress) is { } answer)
                game.Click(answer);
            else
                game.PressKey(Key.Escape);

            game.Settle();
        }

        game.Settle();
        CheckItems();
    }

    /// <summary>Plays on a game that is already running, from wherever it stands, back to its board.</summary>
    public void ReturnToBoard(GameDriver running)
    {
        game = running;
        Guard(BackToBoard);
    }

    bool CanPress(Button button) => button.CanBeUsed && game.CanReach(button);

    // The buttons that a window's own type names, such as its confirm button.
    static IEnumerable<Button> AnswersOf(UIWindow window) => window.GetType()
        .GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance)
        .Where(field => field.FieldType == typeof(Button) && field.DeclaringType != typeof(UIWindow))
        .Select(field => field.GetValue(window)).OfType<Button>();

    bool IsBackOnBoard() => game.IsPlayable && game.TopWindow == null && !game.Get<GameStateController>().Switching
        && (game.Tutorials.InProgress || !game.IsGuided);

    string Describe() =>
        $"window {game.TopWindow?.Name ?? "none"}, lesson {(game.Tutorials.InProgress ? game.Tutorials.CurrentStep() : "none")}, "
        + $"screen {Display.Width}x{Display.Height}, sheets {Scenes.Roots.Count(root => root.Name == ServiceSheets.RootName)}, close buttons "
        + string.Join(", ", game.TopWindow?.closeButtons.Select(button => $"{button.Object.Path} usable {button.CanBeUsed} "
            + $"reachable {game.CanReach(button)} at {Show(game.PointOf(button.Object))}, where the pointer lands on "
            + $"{PointerEvents.HitTest(game.PointOf(button.Object))?.Path ?? "nothing"}") ?? []);

    // A warning in play is a fault of the game, as an error is: what is right to say is said as information.
    void CheckWarnings(bool outage)
    {
        var warnings = game.Warnings;
        warnings.RemoveAll(warning => Array.Exists(RuledWarnings, warning.Contains) || outage && Array.Exists(OutageWarnings, warning.Contains));
        if (warnings is [var first, ..])
        {
            var message = $"The game warned: {first}" + (warnings.Count > 1 ? $" (and {warnings.Count - 1} more)" : "");
            warnings.Clear();
            throw Fault(message);
        }
    }

    static bool IsOutage() => OutsideServices.Current.StandIns.Any(service => service.Fails || service.Delay > 0);

    void CheckBalances()
    {
        foreach (var type in Enum.GetValues<GameResourceType>())
        {
            if (type != GameResourceType.None && game.Wallet.GetAmount(type) < 0)
                throw Fault($"The balance of {type} is {game.Wallet.GetAmount(type)}.");
        }
    }

    // Every item on the board sits in one cell and has one view that shows it; no view shows an item that is not on the board.
    void CheckItems()
    {
        var onBoard = new Dictionary<EntityInstance, BoardCell>();
        foreach (var cell in game.Board.AllCells)
        {
            if (cell.item is not { } item)
                continue;

            if (!onBoard.TryAdd(item, cell))
                throw Fault($"{item.model.ID} is in the cells {onBoard[item].pos} and {cell.pos}.");

            if (item.AsItem() is { IsDestroyed: true } or { CurrentCell: null } || item.AsItem().CurrentCell != cell)
                throw Fault($"{item.model.ID} in {cell.pos} is destroyed or thinks it is elsewhere.");

            if (item.viewObject is not { IsDestroyed: false, ActiveInHierarchy: true })
                throw Fault($"{item.model.ID} in {cell.pos} has no view on show.");
        }

        var shown = new Dictionary<EntityInstance, MergeItemView>();
        foreach (var view in Scenes.Roots.SelectMany(ActiveBelow).Select(found => found.Get<MergeItemView>()).OfType<MergeItemView>())
        {
            if (view.EntityInstance is not { } item || view.Object.FindAbove<BoardView>() == null)
                continue;

            if (!onBoard.ContainsKey(item))
                throw Fault($"A view shows {item.model.ID}, which is not on the board.");

            if (!shown.TryAdd(item, view) || item.viewObject != view.Object)
                throw Fault($"{item.model.ID} in {onBoard[item].pos} has more than one view.");
        }

        if (onBoard.Keys.FirstOrDefault(item => !shown.ContainsKey(item)) is { } unseen)
            throw Fault($"{unseen.model.ID} in {onBoard[unseen].pos} is not shown on the board.");
    }

    // Memory, measured with the board at rest, must level off. It is judged only once the run has had time to warm up.
    void CheckMemory()
    {
        BackToBoard();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        memory.Add(GC.GetTotalMemory(forceFullCollection: true));
        if (memory.Count < 9)
            return;

        long settled = memory.Skip(2).Take(memory.Count / 2).Min();
        var last = memory.TakeLast(4).ToList();
        bool rising = last.Zip(last.Skip(1)).All(pair => pair.Second > pair.First);
        if (rising && last[^1] > settled * 3 / 2 + (32 << 20))
            throw Fault($"Memory keeps growing: {string.Join(", ", memory.Select(bytes => $"{bytes >> 20} MB"))}.");
    }

    // What a player would notice if it changed: the wallet, the level and chapter, and every cell of every board.
    List<string> Fingerprint()
    {
        var parts = new List<string> { $"level {game.Wallet.Experience.level}, chapter {game.Quests.CurrentChapter()}" };
        parts.AddRange(Enum.GetValues<GameResourceType>().Where(type => type != GameResourceType.None)
            .Select(type => $"{type} {game.Wallet.GetAmount(type)}"));
        foreach (var (name, board) in game.Get<BoardsManager>().boards.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            parts.AddRange(board.AllCells.Select(cell => $"{name} {cell.pos}: {(cell.item is { } item ? Describe(item) : "-")}"));

        return parts;
    }

    static string Describe(EntityInstance item) =>
        string.Join('+', item.AsItem().covers.Select(cover => cover.CoverEntity.model.ID).Prepend(item.model.ID));

    T Guard<T>(Func<T> step)
    {
        try
        {
            return step();
        }
        catch (Exception exception) when (exception is not SoakFault)
        {
            throw Fault(exception.ToString());
        }
    }

    void Guard(Action step) => Guard(() =>
    {
        step();
        return 0;
    });

    void Note(string action)
    {
        if (recent.Count == RecentActions)
            recent.Dequeue();

        recent.Enqueue($"{done}: {action}");
    }

    SoakFault Fault(string what) => new(seed, done, what, [.. recent]);

    float Between(float low, float high) => low + random.NextSingle() * (high - low);

    static string Show(Vector2 point) => $"({point.X:0}, {point.Y:0})";

    static IEnumerable<SceneObject> ActiveBelow(SceneObject root) =>
        root.ActiveInHierarchy ? root.Children.SelectMany(ActiveBelow).Prepend(root) : [];
}
