/*
 * Runs a small game on MergeContent and gives the merge tests short calls for placing, dragging,
 * selling, waiting and restarting. Start loads the settings, binds a fresh set of services and
 * drives the start-up tasks to their end; the constructor and Relaunch both go through it, while
 * Driver outlives a restart. The shorthand properties resolve their manager or the current board
 * at each access, so they follow a Relaunch or a change of board, whereas a manager or item kept
 * in a variable does not.
 */
namespace Lumvane.Velloran.Tests;

/// <summary>The merge rules on a running engine. In place of the board's views, it shows boards, drags and ends upgrades.</summary>
internal sealed class MergeRig : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the fixture is in force before
    /// Driver.Empty and Start run.
    /// </summary>
    private readonly IDisposable _content = ContentLoader.UseFixture(MergeContent.Json);

    public MergeRig()
    {
        Driver = Driver.Empty();
        Start();
    }

    public Driver Driver { get; }

    /// <summary>
    /// Replaced as a whole by Start, so it holds the services of the present run.
    /// </summary>
    public Injector Services { get; private set; } = null!;

    public BoardsManager Boards => Get<BoardsManager>();

    public ItemsManager Items => Get<ItemsManager>();

    public MergeCoreManager Core => Get<MergeCoreManager>();

    public GameResourcesManager Wallet => Get<GameResourcesManager>();

    public MergeScreenModel Screen => Get<MergeScreenModel>();

    public Board Board => Boards.currentBoard;

    public int Gems => Wallet.GetAmount(GameResourceType.Gems);

    public int Gold => Wallet.GetAmount(GameResourceType.Gold);

    public int Mana => Wallet.GetAmount(GameResourceType.ManaBlue);

    /// <summary>
    /// ConvertAll builds a new list, so a test gets the names as they stand now and cannot change
    /// the queue through it.
    /// </summary>
    public List<string> Queue => Get<RewardsQueueManager>().items.ConvertAll(model => model.Name);

    public static string? Toast => Scenes.FindFirst<NotificationsWidget>()?.message.Term;

    /// <summary>
    /// The null-forgiving marks check nothing: an empty cell yields null here despite the return
    /// type. Use At to ask whether a cell is empty.
    /// </summary>
    public EntityInstance this[int x, int y] => Board[x, y]!.item!;

    public static EntityModel Model(string name) => EntityModel.ByName[name];

    public static MergeItemQuestElement Element(string name, int amount, bool onBoard = false) =>
        MergeItemQuestElement.Of(Model(name), amount, onBoard);

    public T Get<T>() where T : class => Services.Resolve<T>();

    /// <summary>The item of a cell and its covers, top first, such as "Bone1+Web"; "." for an empty cell.</summary>
    public string At(int x, int y) => Board[x, y]!.item is { } item
        ? string.Join('+', item.AsItem().covers.Select(cover => cover.entity.model.Name).Prepend(item.model.Name))
        : ".";

    /// <summary>
    /// Compares the whole text of At, so "Key" does not count a "Key+Web".
    /// </summary>
    public int Count(string what) => Board.AllCells.Count(cell => At(cell.pos.X, cell.pos.Y) == what);

    /// <summary>
    /// The part before the first plus is the item and the others are its covers: "Key+Fog+Web" lays
    /// Fog and Web on a Key. At may list them in another order, since it shows the covers as the
    /// item keeps them, here Web before Fog.
    /// </summary>
    public EntityInstance Put(string what, int x, int y)
    {
        var models = what.Split('+').Select(Model).ToList();
        return Items.SpawnItemToCell(models[0], "Test", default, Board[x, y]!, callSpawnBehaviour: false, models.Skip(1));
    }

    public void Fill(int leaving = 0)
    {
        // ToList settles which cells get a rock before the first one is placed. SkipLast spares
        // the last empty cells in board order, so on an empty 4 by 4 board leaving 1 keeps (3, 3)
        // free.
        foreach (var cell in Board.AllCells.Where(cell => cell.item is null).SkipLast(leaving).ToList())
        {
            Put("Rock", cell.pos.X, cell.pos.Y);
        }
    }

    public void Tap(int x, int y, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            // The cell is read again for each click, so a tap reaches whatever the previous one
            // left there. The cell must still hold an item.
            this[x, y].AsItem().ExecuteClick();
        }
    }

    /// <summary>Drops an item onto a cell's item. Unless something takes it, it returns to where it came from.</summary>
    public bool Drop(EntityInstance item, int x, int y)
    {
        // The target is read, and the dragged item lifted off its cell, before a rule is asked.
        // The start cell thus counts as empty while the rules run and when a refused item looks
        // for a place. Both cells must hold an item at the call.
        var (start, target) = (item.AsItem().CurrentCell!, this[x, y]);
        start.SetItem(null, true, true);
        // The ways are tried in turn and the first that accepts ends the search: a merge, then the
        // dragged item acting on the target, then the target taking in the dragged item.
        var handled = Get<MergeManager>().TryToMerge(item, Board[x, y]!) is not null
            || item.AsItem().ExecuteDropSelf(target)
            || target.AsItem().ExecuteDropCatch(item);
        if (!handled)
        {
            // Start was emptied above, so it is itself the nearest empty cell unless a refused
            // attempt filled it: a Bone1 refused from (3, 3) is found at (3, 3) again.
            Board.GetNearestEmptyCell(start)!.SetItem(item, true, true);
        }

        return handled;
    }

    /// <summary>Drops a new item from the top right corner.</summary>
    public bool Drop(string what, int x, int y) => Drop(Put(what, Board.Width - 1, Board.Height - 1), x, y);

    public void Sell(EntityInstance item)
    {
        // InvokeItemSell takes no argument and works on the selected item, so the selection has to
        // come first.
        Screen.SetSelectedItem(item);
        Screen.InvokeItemSell();
    }

    public MergeItemActionModel? ActionOf(EntityInstance item) => Get<MergeItemUIInfoManager>().GetAction(item);

    public void AddStat(PlayerStatType stat, float share) =>
        Get<StatsManager>().AddStatModifier(stat, new StatModifier(share, StatModType.PercentMult, "Test"));

    /// <summary>Moves the wall clock without any second of play passing.</summary>
    public void Pass(double seconds)
    {
        Driver.Time.Advance(TimeSpan.FromSeconds(seconds));
        // The clock has already jumped, and these two frames let the game react to it. Pass(0)
        // therefore just runs two frames.
        Driver.Step(2);
    }

    /// <summary>Plays until the once-a-second tick has come that many times.</summary>
    public void Ticks(int count)
    {
        // The handler and the condition share the count parameter, so the wait ends once the last
        // awaited tick has brought it to zero. The handler is then taken off, because the event is
        // static and would go on calling it.
        EngineEventProvider.OnSecondTick += CountDown;
        Driver.Until(() => count <= 0);
        EngineEventProvider.OnSecondTick -= CountDown;

        void CountDown() => count--;
    }

    public void Show(string boardId)
    {
        // Board is looked up again on each line: the first call stops the board being left, the
        // last one starts the board just selected.
        Board.DisableBehaviours();
        Boards.SelectBoard(boardId);
        Board.EnableBehaviours();
    }

    public void Upgrade()
    {
        // This call starts the upgrade, and FinishUpgrade does the part that would otherwise be
        // left to the views.
        Boards.UpgradeCurrentBoard(-1, -1);
        FinishUpgrade();
    }

    public void FinishUpgrade()
    {
        // The views are activated and the creation event is raised while behaviours are off, and
        // IsUpgrading is cleared last, when the board is running again. Each item has a viewObject
        // because Start attaches one on creation.
        Board.DisableBehaviours();
        Board.GetItems().ForEach(item => item.viewObject!.Active = true);
        Board.OnCreatedInvoke();
        Board.EnableBehaviours();
        Board.IsUpgrading = false;
    }

    /// <summary>
    /// Starts the upgrade inside the level-up event, and so in the middle of whatever paid the
    /// experience. FinishUpgrade is left to the caller.
    /// </summary>
    public void UpgradeOnLevelUp() => Wallet.Experience.OnLevelUp += () => Boards.UpgradeCurrentBoard(-1, -1);

    /// <summary>Writes what is dirty now, so that a later change is saved only if it marks its record again.</summary>
    public void Save() => Get<SaveManager>().Save();

    /// <summary>
    /// A normal restart disposes the services first; a killed one skips that, so whatever they do
    /// on disposal does not happen. A negative secondsAway turns the clock back. Afterwards
    /// Services is new, and items or managers fetched earlier belong to the finished run.
    /// </summary>
    public void Relaunch(int secondsAway = 0, bool killed = false, Action? whileClosed = null)
    {
        if (!killed)
        {
            Services.Dispose();
        }

        Driver.Relaunch(TimeSpan.FromSeconds(secondsAway), killed, whileClosed);
        Start();
    }

    public void Interrupt(Interruption interruption)
    {
        if (interruption == Interruption.Upgrade)
        {
            Upgrade();
        }
        else if (interruption == Interruption.Relaunch)
        {
            Relaunch();
        }
    }

    public void Dispose()
    {
        // The services go first, while the content and the driver they were built on still exist.
        Services.Dispose();
        _content.Dispose();
        Driver.Dispose();
    }

    /// <summary>
    /// An assignment inside an argument list sets the field and attaches the same new object to the
    /// tree, so both refer to one object. BareWindow and BareToast are built the same way.
    /// </summary>
    private static UIHierarchy BareScene()
    {
        var scene = new UIHierarchy();
        return scene.With(new Canvas(), new HUDHierarchy())
            .Holding(scene.windowsRoot = new SceneObject("Windows"), scene.notificationsLayer = new SceneObject("Toasts"));
    }

    private static UIWindow BareWindow()
    {
        var window = new UIWindow { changeHUDState = false };
        return window.With(window.canvasLayer = new UICanvasLayer()).Holding(window.rootPanel = new SceneObject("Panel"));
    }

    private static NotificationsWidget BareToast()
    {
        var toast = new NotificationsWidget();
        return toast.With(new Label(), toast.message = new LocalizedText(), toast.showAnimator = new TweenAnimator());
    }

    private void Start()
    {
        // These names must match MergeContent, where uiSceneName is Bare and the windows and the
        // notification name Window and Toast as their templates.
        Scenes.Register("Bare", () => [BareScene()]);
        Templates.Register("Window", BareWindow);
        Templates.Register("Toast", BareToast);
        Localizer.Init();
        Driver.Await(AnalyticManager.Init(AnalyticTarget.All));
        Driver.Await(RemoteConfigManager.Init());
        // The assets are loaded before the container exists and bound as this instance, so the
        // services find the settings ready when they are initialised.
        var assets = new AssetsManager();
        Driver.Await(assets.InitializeAsync());
        Driver.Await(assets.LoadModulesSettings());
        Services = new Injector(bindings => bindings.BindInstance(assets)
            .BindInterfacesAndSelfTo<SaveManager>()
            .BindInterfacesAndSelfTo<AutoSaveManager>()
            .Bind<HUDManager>()
            .Bind<UIBubblesManager>()
            .BindInterfacesAndSelfTo<UIManager>()
            .BindInterfacesAndSelfTo<GlobalTimersManager>()
            .BindInterfacesAndSelfTo<StatsManager>()
            .BindInterfacesAndSelfTo<GameResourcesManager>()
            .BindInterfacesAndSelfTo<SoundCoreManager>()
            .BindInterfacesAndSelfTo<ExchangeManager>()
            .BindInterfacesAndSelfTo<NotificationsManager>()
            .BindInterfacesAndSelfTo<AdsManager>()
            .BindInterfacesAndSelfTo<MergeManager>()
            .BindInterfacesAndSelfTo<MergeMediator>()
            .BindInterfacesAndSelfTo<MergeSellItemsManager>()
            .BindInterfacesAndSelfTo<MergeItemUIInfoManager>()
            .BindInterfacesAndSelfTo<MergeScreenModel>()
            .BindInterfacesAndSelfTo<MergeCoreManager>()
            .BindInterfacesAndSelfTo<BoardsManager>()
            .BindInterfacesAndSelfTo<ItemsManager>()
            .BindInterfacesAndSelfTo<RewardsQueueManager>()
            .BindInterfacesAndSelfTo<MergeDiscoveryManager>()
            .BindInterfacesAndSelfTo<ItemAvailableManager>()
            .BindInterfacesAndSelfTo<LevelGate>());
        Services.Initialize();
        // Hooked up before the start-up tasks run, so that items created by those tasks get a
        // viewObject too. FinishUpgrade relies on one for each item on the board.
        Items.OnItemCreatedPosition += (item, _) => item.viewObject = new SceneObject(item.model.Name);

        var startUp = new TaskQueue();
        Services.ResolveAll<IExecutable>().ForEach(step => startUp.AddTask(step.Execute()));
        startUp.Start();
        Driver.Until(() => startUp.IsDone);
        // Behaviours are enabled after the start-up tasks have finished, and one tick is played so
        // that once-a-second work has run before the test acts.
        Board.EnableBehaviours();
        Ticks(1);
    }

    private sealed class LevelGate(GameResourcesManager wallet) : IItemAvailableHandler
    {
        /// <summary>
        /// Missing settings count as level 0. Tomb's Bone3 asks for level 2, so it is refused at
        /// level 1 and allowed from 2 on.
        /// </summary>
        public bool IsItemAvailable(UnlockSettings? unlockSettings) => wallet.Experience.level >= (unlockSettings?.unlockLevel ?? 0);
    }
}
