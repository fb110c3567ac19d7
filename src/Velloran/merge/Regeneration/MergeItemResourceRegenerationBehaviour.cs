namespace Lumvane.Core.Merge;

/// <summary>A source: pays every period, makes up for the time that the game was closed, and pays a limited number of taps.</summary>
public sealed class MergeItemResourceRegenerationBehaviour(MergeItemResourceRegenerationSettings settings)
    : MergeItemBehaviour<MergeItemResourceRegenerationSettings>(settings), IMergeItemClickHandler, IRemoteConfigurable
{
    public int tapCharges;
    public int tapRecessSeconds;
    public int tapCooldown;

    [Inject] private readonly GameResourcesManager _wallet = null!;
    [Inject] private readonly NotificationsManager _notifications = null!;

    private readonly List<Timer> _cooldowns = [];
    private readonly Dictionary<GameResourceType, int> _bonuses = [];
    private readonly Dictionary<GameResourceType, int> _tapRegeneratedResources = new(settings.tapRegeneratedResources);
    private Timer _tapCooldown = null!;
    private int _doneTaps;
    private DateTime? _seriesStart;

    public event Action<GameResourceType>? OnManaRegeneration;

    public event Action? OnManaRegenerationOnTap;

    /// <summary>Periods ended, paid or lost, so the timers in the item's record are out of date. A store that holds the item saves it anew.</summary>
    public event Action? OnCooldownsMoved;

    public AppliedStatsModifiersBehaviour? StatsModifiersBehaviour => entity.GetBehaviour<AppliedStatsModifiersBehaviour>();

    public override Type SaveType => typeof(ItemResourceRegenerationSave);

    /// <summary>Unlike other behaviours, this one is started again after a board upgrade: the periods restart, the bonuses stay.</summary>
    public override void Init()
    {
        foreach (var entry in settings.itemRegeneratedResources)
        {
            var timer = new Timer();
            timer.OnSumElapsed += count => HandleCooldownComplete(entry, count);
            timer.Init(entry.cooldown, -1, true, true, true);
            _cooldowns.Add(timer);
        }

        Item.OnEnable += HandleEnable;
        Item.OnDisable += HandleDisable;
        _tapCooldown = new Timer();
        _tapCooldown.OnElapsed += HandleTapCooldownComplete;
        ApplyRemoteConfig();
    }

    public override void Dispose()
    {
        Item.OnEnable -= HandleEnable;
        Item.OnDisable -= HandleDisable;
        _cooldowns.ForEach(timer => timer.Dispose());
        _cooldowns.Clear();
        _tapCooldown.OnElapsed -= HandleTapCooldownComplete;
        _tapCooldown.Dispose();
    }

    public override SaveObject Save() => new ItemResourceRegenerationSave
    {
        cooldowns = _cooldowns.ConvertAll(timer => (TimerSave?)timer.Save()),
        itemRegeneratedResources = settings.itemRegeneratedResources.ConvertAll(
            entry => new ItemRegeneratedResource { resource = entry.resource, amount = GetBonusValue(entry.resource) }),
    };

    public override void Load(SaveObject save)
    {
        var saved = (ItemResourceRegenerationSave)save;
        foreach (var (entry, timer) in settings.itemRegeneratedResources.Zip(saved.cooldowns ?? []))
        {
            if (timer is not null)
            {
                PayOffline(entry, timer.Value);
            }
        }

        _bonuses.Clear();
        saved.itemRegeneratedResources?.ForEach(bonus => _bonuses[bonus.resource] = bonus.amount);
    }

    public void ApplyRemoteConfig()
    {
        if (!settings.generateOnTap)
        {
            return;
        }

        tapCharges = ReadRemote(settings.chargesKey, settings.charges);
        tapCooldown = ReadRemote(settings.cooldownSecondsKey, settings.cooldownSeconds);
        tapRecessSeconds = ReadRemote(settings.recessSecondsKey, settings.recessSeconds);
        foreach (var (kind, key) in settings.regeneratedResourcesKeys)
        {
            if (settings.tapRegeneratedResources.TryGetValue(kind, out var amount))
            {
                _tapRegeneratedResources[kind] = ReadRemote(key, amount);
            }
        }
    }

    public void HandleEnable()
    {
        if (!settings.worksInInactiveRooms)
        {
            _cooldowns.ForEach(timer => timer.Resume());
        }
    }

    public void HandleDisable()
    {
        if (!settings.worksInInactiveRooms)
        {
            _cooldowns.ForEach(timer => timer.Suspend());
        }
    }

    /// <summary>Pays for periods that have ended. Those that cannot be paid now are lost.</summary>
    public void HandleCooldownComplete(ItemRegeneratedResource entry, int count)
    {
        // The timer has moved on, paid or not: otherwise the next start would pay these periods again, as time away.
        Boards.SetDirty();
        OnCooldownsMoved?.Invoke();
        var kind = entry.resource;
        if (Item.InInventory || (Item.Board is not { IsActive: true } && !settings.worksInInactiveRooms) || !CanReceive(kind))
        {
            return;
        }

        var amount = CalculateAmount(kind, count * (entry.amount + GetBonusValue(kind)));
        _wallet.AddResource(kind, amount, "ItemRegeneration", entity.model.ID, false);
        OnManaRegeneration?.Invoke(kind);
        PlaySfx(kind);
    }

    public int CalculateAmount(GameResourceType kind, int amount) => StatsModifiersBehaviour?.CalculateManaRegen(kind, amount) ?? amount;

    public int GetBonusValue(GameResourceType kind) => _bonuses.GetValueOrDefault(kind);

    /// <summary>Raises by one the bonus of a random resource that is open to the player and below its limit.</summary>
    public void ApplieBonus()
    {
        var kinds = settings.itemRegeneratedResources.Zip(settings.maxValue, (entry, limit) => (entry.resource, Limit: limit.amount))
            .Where(bonus => GetBonusValue(bonus.resource) < bonus.Limit && IsAvailable(bonus.resource))
            .Select(bonus => bonus.resource)
            .ToList();
        if (kinds.Count > 0)
        {
            var kind = RandomUtils.ChoiceRandom(kinds);
            _bonuses[kind] = GetBonusValue(kind) + 1;
        }
    }

    public void ExecuteClick()
    {
        if (!settings.generateOnTap || settings.itemRegeneratedResources.Count == 0 || Item.IsCovered)
        {
            return;
        }

        if (_tapCooldown.IsActive || !CountTap())
        {
            ShowNotification();
            return;
        }

        if (PickTapResource() is not { } kind)
        {
            return;
        }

        var amount = _tapRegeneratedResources[kind];
        _wallet.AddResource(kind, amount, "ItemRegenerationTap", entity.model.ID, false);
        if (_tapRegeneratedResources.Count == 1)
        {
            Log.Info($"{kind} changed to {amount}");
        }

        PlaySfx(kind);
        OnManaRegenerationOnTap?.Invoke();
    }

    public void HandleTapCooldownComplete()
    {
        _tapCooldown.Stop(false);
        (_doneTaps, _seriesStart) = (0, null);
    }

    public void ShowNotification()
    {
        _notifications.CreateMessage(NotificationWidgetType.Simple, new() { ["description"] = settings.notAvailableTerm.GetLocalized() });
    }

    public void PlaySfx(GameResourceType kind)
    {
        SoundSlot? slot = kind switch
        {
            GameResourceType.ManaBlue => SoundSlot.CoreManaRegenerationBlue,
            GameResourceType.ManaPurple => SoundSlot.CoreManaRegenerationPurple,
            GameResourceType.ManaRed => SoundSlot.CoreManaRegenerationRed,
            _ => null,
        };
        if (slot is not null)
        {
            Play(slot.Value);
        }
    }

    private static int ReadRemote(string key, int fallback)
    {
        if (string.IsNullOrEmpty(key))
        {
            return fallback;
        }

        try
        {
            return RemoteConfigManager.GetIntValue(key);
        }
        catch (Exception error) when (error is KeyNotFoundException or FormatException or InvalidCastException or OverflowException)
        {
            // A key without a value, or with a default that is no number, leaves the designers' value.
            return fallback;
        }
    }

    private bool IsAvailable(GameResourceType kind) => _wallet.GetResource(kind) is { isAvailable: true };

    private bool CanReceive(GameResourceType kind)
    {
        try
        {
            return _wallet.GetResource(kind) is { FreeCapacity: > 0, isAvailable: true };
        }
        catch (Exception error)
        {
            Log.Info($"HandleCooldownComplete EXCEPTION: {error}");
            return true;
        }
    }

    /// <summary>Counts a tap into its series; false when it is one too many, which starts the lockout.</summary>
    private bool CountTap()
    {
        _doneTaps++;
        if (_seriesStart is not { } start || start.AddSeconds(tapRecessSeconds) < Clock.UtcNow)
        {
            (_doneTaps, _seriesStart) = (1, Clock.UtcNow);
        }
        else if (tapCooldown > 0 && _doneTaps > tapCharges)
        {
            _tapCooldown.Init(tapCooldown, 0, true, false, false);
            return false;
        }

        return true;
    }

    private GameResourceType? PickTapResource()
    {
        if (_tapRegeneratedResources.Count == 1)
        {
            return _tapRegeneratedResources.Keys.First();
        }

        var kinds = settings.itemRegeneratedResources.Select(entry => entry.resource)
            .Where(kind => IsAvailable(kind) && _tapRegeneratedResources.ContainsKey(kind))
            .ToList();
        return kinds.Count > 0 ? RandomUtils.ChoiceRandom(kinds) : null;
    }

    /// <summary>Pays the whole periods since the saved one began, without the bonus and wherever the source stands.</summary>
    private void PayOffline(ItemRegeneratedResource entry, TimerSave timer)
    {
        var period = timer.durationTicks / TimeSpan.TicksPerSecond;
        var periods = period > 0 ? Math.Floor((Clock.UtcNow - timer.StartTime).TotalSeconds / period) : 0;

        // A clock that was set back gives a negative count, which must not be charged to the player.
        if (periods > 0)
        {
            var amount = CalculateAmount(entry.resource, (int)(periods * entry.amount));
            _wallet.AddResource(entry.resource, amount, "ItemRegenerationOffline", entity.model.ID, false);
        }
    }
}
