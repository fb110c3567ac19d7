namespace Lumvane.Core.MergeViews;

/// <summary>Scatters a reward's icons around the place where it was earned and flies them to its counter.</summary>
public sealed class FXCollectBonusManager(
    HUDManager hudManager,
    PoolsManager poolsManager,
    AssetsManager assetsManager,
    FXManager fxManager,
    GameResourcesManager resourcesManager,
    SoundCoreManager soundCoreManager) : IExecutable
{
    private const int IconsPerFlight = 10;

    private readonly FXCollectSettings _settings = assetsManager.GetModuleSettings<FXCollectSettings>();
    private readonly Dictionary<GameResourceType, IObjectsPool<FXHolder>> _resourcePools = [];
    private readonly ObjectsPool<List<FXHolder>> _listsPool = new(() => [], handleFree: list => list.Clear());
    private SceneObject _container = null!;
    private IObjectsPool<FXHolder> _pool = null!;
    private HUDElement? crystallCounter;
    private AccumulatedResourceChangebleHUD? hud;

    // Gems already in the wallet whose flights to the window's counter have not landed: the counter shows them on arrival.
    private int gemsInFlight;
    private bool counterOpen;
    private int completeCount;

    [Inject] public RewardsQueueManager RewardsQueue { private get; set; } = null!;

    public ITask Execute() => new ActionTask(() =>
    {
        _container = UIHierarchy.Find().fxLayer;
        _pool = FilledPool(_settings.FXCollectBonusTemplate);
        foreach (var (resource, template) in _settings.FXCollectResourceTemplate)
        {
            _resourcePools[resource] = FilledPool(template);
        }
    });

    /// <summary>Flies every reward of an exchange that has somewhere to fly to, and calls back when all of those have ended.</summary>
    public void CreateFX(Quest? exchange, SceneObject spawnTransform, Action? callback)
    {
        if (exchange is null)
        {
            return;
        }

        // The loop counts as one flight, so that the callback also runs when nothing flies.
        var running = 1;
        foreach (var reward in exchange.rewards)
        {
            running++;
            var started = reward switch
            {
                ResourceQuestElement resource => SpawnResourceCollectFX(spawnTransform, resource.type, reward.Icon, reward.amount, Done),
                MergeItemQuestElement or MergeCoverQuestElement => SpawnItemCollectFX(spawnTransform, reward.Icon, reward.amount, Done),
                _ => false,
            };
            running -= started ? 0 : 1;
        }

        Done();

        void Done()
        {
            if (--running == 0)
            {
                callback?.Invoke();
            }
        }
    }

    /// <summary>Flies a resource to its counter in the HUD; false when it has no counter or no holders.</summary>
    /// <param name="expected">The counter holds the gain back already, so the flight only lands it.</param>
    public bool SpawnResourceCollectFX(
        SceneObject spawnTransform, GameResourceType resource, Sprite? icon, int count, Action? callback, bool expected = false)
    {
        if (hudManager.GetHUDElementOfType(HUDType.TokenPocket)?.Object.Get<TokenPocket>() is { } pocket && pocket.Holds(resource))
        {
            var flies = SpawnResourceCollectFX(spawnTransform, pocket.Open(resource), resource, icon, count, () =>
            {
                pocket.Close(resource);
                callback?.Invoke();
            }, expected);
            if (!flies)
            {
                pocket.Close(resource);
            }

            return flies;
        }

        return CounterOf(resource) is { } key
            && SpawnResourceCollectFX(spawnTransform, hudManager.GetHUDElementOfType(key)?.GetTarget(), resource, icon, count, callback, expected);
    }

    public bool SpawnResourceCollectFX(
        SceneObject spawnTransform,
        SceneObject? finishTransform,
        GameResourceType resource,
        Sprite? icon,
        int count,
        Action? callback,
        bool expected = false) =>
        Fly(spawnTransform, finishTransform, _resourcePools.GetValueOrDefault(resource), icon, null, callback, new(resource, count), expected);

    /// <summary>
    /// Flies gains that their counters hold back, as a window's claim does, each from its place in the window; a gain that cannot fly
    /// lands at once. Only what is left to fly stays in the list: none.
    /// </summary>
    public void FlyHeldBack(List<ResourceQuestElement> gains, Func<GameResourceType, SceneObject> from)
    {
        foreach (var gain in gains)
        {
            if (!SpawnResourceCollectFX(from(gain.type), gain.type, gain.Icon, gain.amount, null, expected: true))
            {
                resourcesManager.Arrivals.Land(gain.type, gain.amount);
            }
        }

        gains.Clear();
    }

    /// <summary>Lands held-back gains at once, as when their window is shut without its claim.</summary>
    public void LandHeldBack(List<ResourceQuestElement> gains)
    {
        foreach (var gain in gains)
        {
            resourcesManager.Arrivals.Land(gain.type, gain.amount);
        }

        gains.Clear();
    }

    public bool SpawnItemCollectFX(SceneObject spawnTransform, Sprite? icon, int count, Action? callback) =>
        Fly(spawnTransform, hudManager.GetHUDElementOfType(HUDType.Everything)?.GetTarget(), _pool, icon, null, callback);

    /// <summary>
    /// Runs a claim, and flies each item that it puts into the reward queue from where it was claimed to the queue beside the board,
    /// with the sound of a prize picked up. A claim that queues nothing, as one that a tutorial keeps, flies nothing.
    /// </summary>
    public void ClaimIntoQueue(SceneObject from, Action claim)
    {
        var queued = RewardsQueue.items.Count;
        claim();
        if (RewardsQueue.items.Count <= queued)
        {
            return;
        }

        soundCoreManager.TryPlayOne(SoundSlot.UIRewardClick, true, 0);
        for (var i = queued; i < RewardsQueue.items.Count; i++)
        {
            // The queue's own panel slides away under a window; its anchor stays where the panel shows.
            Fly(from, RewardsQueue.RewardAnchor, _pool, RewardsQueue.items[i].UIIcon, null, null);
        }
    }

    /// <summary>Brings in a window's own gem counter, flies gems to it, and puts it away after the last such flight.</summary>
    /// <param name="spawnTransform">Where the gems were earned.</param>
    /// <param name="counter">Carries a <see cref="HUDElement"/> and an <see cref="AccumulatedResourceChangebleHUD"/>.</param>
    /// <param name="value">The number of gems.</param>
    /// <param name="callback">Runs if this is the last of the flights to end.</param>
    public void CreateCrystallFX(SceneObject spawnTransform, SceneObject counter, int value, Action? callback = null)
    {
        soundCoreManager.TryPlayOne(SoundSlot.UIGemsIncome, true, 0);
        var icon = GameResourcesSettings.IconOf(GameResourceType.Gems);
        crystallCounter = counter.Require<HUDElement>();
        hud = counter.Require<AccumulatedResourceChangebleHUD>();
        var entrance = crystallCounter.showAnimation;
        if (counterOpen)
        {
            StartFlight();
        }
        else
        {
            counterOpen = true;
            entrance.OnComplete += StartWhenShown;
            entrance.Play();
        }

        // The gems of this claim reach the wallet just after this call, those of earlier claims already have.
        hud.Refresh(resourcesManager.GetAmount(GameResourceType.Gems) - gemsInFlight);
        gemsInFlight += value;

        void StartWhenShown()
        {
            entrance.OnComplete -= StartWhenShown;
            StartFlight();
        }

        void StartFlight()
        {
            completeCount++;
            Fly(spawnTransform, hud.finishHelper, _resourcePools.GetValueOrDefault(GameResourceType.Gems), icon, Arrive, Done);
        }

        void Arrive()
        {
            gemsInFlight -= value;
            hud.ShowPingPong(value);
            hud.PlayBoomEffect();
            hud.Increment(resourcesManager.GetAmount(GameResourceType.Gems), value);
        }

        void Done()
        {
            counterOpen = false;
            if (--completeCount > 0)
            {
                return;
            }

            callback?.Invoke();
            if (!counterOpen)
            {
                crystallCounter.hideAnimation.Play();
            }
        }
    }

    private static HUDType? CounterOf(GameResourceType resource) => resource switch
    {
        GameResourceType.Gems => HUDType.HardCurrency,
        GameResourceType.Gold => HUDType.SoftCurrency,
        GameResourceType.Experience => HUDType.Experience,
        GameResourceType.ManaBlue => HUDType.ManaBlue,
        GameResourceType.ManaPurple => HUDType.ManaPurple,
        GameResourceType.ManaRed => HUDType.ManaRed,
        _ => null,
    };

    private IObjectsPool<FXHolder> FilledPool(Template template)
    {
        var pool = poolsManager.GetOrCreatePool<FXHolder>(template);
        pool.Init(_settings.maxParticlesPerType);
        return pool;
    }

    private bool Fly(
        SceneObject from,
        SceneObject? to,
        IObjectsPool<FXHolder>? pool,
        Sprite? icon,
        Action? arrived,
        Action? callback,
        Cargo cargo = default,
        bool expected = false)
    {
        if (to is null || pool is null)
        {
            return false;
        }

        // A counter that wants to answer the arrival carries an animator on its target.
        arrived ??= () => to.Get<TweenAnimator>()?.Play();
        if (!expected)
        {
            resourcesManager.Arrivals.Expect(cargo.Resource, cargo.Amount);
        }

        EngineEventProvider.StartRoutine(StartAnimation(from.Position, to, pool, icon, arrived, callback, new Landing(cargo)));
        return true;
    }

    private IEnumerator<Wait> StartAnimation(
        Vector3 origin, SceneObject finish, IObjectsPool<FXHolder> pool, Sprite? icon, Action arrived, Action? callback, Landing landing)
    {
        var holders = _listsPool.Lock();
        for (var i = 0; i < IconsPerFlight; i++)
        {
            var holder = pool.Lock();
            holder.pool = pool;
            holder.Object.SetParent(_container);
            holder.Object.Position = origin;
            holder.Object.LocalScale = Vector3.One;
            holder.SetImage(icon);
            holder.Object.Active = true;
            holders.Add(holder);
        }

        yield return Drop(holders, origin).Finished();
        yield return Gather(holders, finish.Position, arrived, landing).Finished();
        landing.Rest(resourcesManager.Arrivals);

        foreach (var holder in holders)
        {
            holder.DisposeImmediate();
            holder.Object.Active = false;
        }

        _listsPool.Free(holders);
        yield return Wait.Seconds(_settings.hideDelay);
        callback?.Invoke();
    }

    private Sequence Drop(List<FXHolder> holders, Vector3 origin)
    {
        var sequence = new Sequence();
        var profile = fxManager.ProfileBySlot(AnimationSlots.FXCollectBonusDrop);
        for (var i = 0; i < holders.Count; i++)
        {
            if (profile is not null)
            {
                sequence.Insert(i * _settings.spawnDelay, profile.GetFullTween(holders[i], Scatter.Around(origin, _settings.spawnRadius)));
            }

            sequence.AppendCallback(holders[i].ChangeParent);
        }

        return sequence;
    }

    // Each icon brings its share of the amount as it lands.
    private Sequence Gather(List<FXHolder> holders, Vector3 target, Action arrived, Landing landing)
    {
        var sequence = new Sequence();
        var profile = fxManager.ProfileBySlot(AnimationSlots.FXCollectBonusFly);
        for (var i = 0; i < holders.Count; i++)
        {
            if (profile is not null)
            {
                sequence.Insert(i * _settings.collectDelay, profile.GetDirectTween(holders[i], target));
            }

            var share = (landing.Cargo.Amount * (i + 1) / holders.Count) - (landing.Cargo.Amount * i / holders.Count);
            sequence.InsertCallback(i * _settings.collectDelay + (profile?.time ?? 0), () => landing.Share(resourcesManager.Arrivals, share));

            if (i == 0)
            {
                sequence.AppendCallback(arrived);
            }

            sequence.AppendInterval(_settings.collectDelay);
        }

        return sequence;
    }

    /// <summary>What a flight brings to the wallet's counters; nothing for an item, or for gems bound for a window's own counter.</summary>
    private readonly record struct Cargo(GameResourceType Resource, int Amount);

    /// <summary>How much of one flight's cargo has reached its counter.</summary>
    private sealed class Landing(Cargo cargo)
    {
        private int _landed;

        public Cargo Cargo => cargo;

        public void Share(ResourceArrivals arrivals, int amount)
        {
            amount = Math.Min(amount, cargo.Amount - _landed);
            _landed += amount;
            arrivals.Land(cargo.Resource, amount);
        }

        /// <summary>Whatever did not come with an icon, as when the icons had no path to take.</summary>
        public void Rest(ResourceArrivals arrivals) => Share(arrivals, cargo.Amount - _landed);
    }
}
