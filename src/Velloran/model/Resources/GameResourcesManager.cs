namespace Lumvane.Subsystem.Model;

/// <summary>The player's wallet. Every gift and every spend goes through <see cref="AddResource"/> and carries a reason.</summary>
public sealed class GameResourcesManager : ISaveEntity, IQuestResourcesHandler, IQuestRequirementsHandler, IShared, IDisposable
{
    public readonly GameResourceType[] manaTypes = [GameResourceType.ManaBlue, GameResourceType.ManaPurple, GameResourceType.ManaRed];

    public readonly GameResourceType[] currenciesTypes =
    [
        GameResourceType.Gems, GameResourceType.Gold, GameResourceType.TokensBlue, GameResourceType.TokensGreen,
        GameResourceType.TokensMagenta, GameResourceType.TokensPurple, GameResourceType.TokensRed, GameResourceType.TokensYellow,
    ];

    /// <summary>A cheat: spending mana always succeeds and takes nothing.</summary>
    public bool freeMana;

    /// <summary>A cheat: spending a currency always succeeds and takes nothing.</summary>
    public bool freeResources;

    private readonly SaveManager _saveManager;
    private readonly Injector _container;
    private readonly GameResourcesSettings _settings = GameResourcesSettings.Instance;
    private readonly ListsDict<GameResourceType, ResourceQuestElement> _requirements = [];
    private GameResourcesSaveData _save = new();

    public GameResourcesManager(SaveManager saveManager, Injector container)
    {
        _saveManager = saveManager;
        _container = container;
        foreach (var resource in _settings.resources.Values)
        {
            resource.OnResourceChanged += RefreshRequirements;
        }

        GlobalContainer.Main.Add(this);
    }

    public delegate void ResourceChanged(GameResourceType type, int amount, int delta, string reason, string sourceId);

    /// <summary>Raised by <see cref="AddResource"/> alone. Regeneration raises only the resource's own event.</summary>
    public event ResourceChanged? OnResourceChanged;

    public bool Dirty { get; set; }

    public bool SaveAllowed => true;

    public bool CloudSaveNeeded => true;

    public Type ElementType => typeof(ResourceQuestElement);

    /// <summary>Gains that are still flying to their counters.</summary>
    public ResourceArrivals Arrivals { get; } = new();

    public ExperienceResource Experience => GetResource<ExperienceResource>(GameResourceType.Experience);

    /// <summary>The resource of a type; null for <see cref="GameResourceType.None"/> and for one that this game does not have.</summary>
    public GameResourceLogic? GetResource(GameResourceType type) => _settings.resources.GetValueOrDefault(type);

    /// <summary>The resource of a type that is known to exist and to be a <typeparamref name="T"/>.</summary>
    public T GetResource<T>(GameResourceType type) where T : GameResourceLogic => (T)_settings.resources[type];

    public int GetAmount(GameResourceType type) => _settings.resources[type].Amount;

    /// <summary>
    /// Gives or, with a negative amount, spends. A gift is cut to the cap unless it may overflow. A gift to a full resource and a spend
    /// of more than there is are refused and change nothing.
    /// </summary>
    public bool AddResource(GameResourceType type, int amount, string reason, string sourceId = "", bool overflow = false)
    {
        if (GetResource(type) is not { } resource)
        {
            return false;
        }

        var free = IsFree(type);
        if (amount > 0 && resource is AccumulatedResource && !overflow)
        {
            if (resource.FreeCapacity <= 0)
            {
                return false;
            }

            amount = Math.Min(resource.FreeCapacity, amount);
        }

        if (amount < 0 && !free && resource.Amount + amount < 0)
        {
            return false;
        }

        if (amount > 0 || (amount < 0 && !free))
        {
            resource.Amount = (int)Math.Min((long)resource.Amount + amount, int.MaxValue);
        }

        while (resource is ExperienceResource { CanLevelUp: true } experience)
        {
            experience.LevelUp();
        }

        if (!free)
        {
            OnResourceChanged?.Invoke(type, resource.Amount, amount, reason, sourceId);
        }

        return true;
    }

    public bool CanTakeResource(QuestElement element)
    {
        var type = TypeOf(element);
        if (IsFree(type))
        {
            return true;
        }

        element.AvailableAmount = GetAmount(type);
        return element.CanBeClaimed;
    }

    public bool CanGiveResource(QuestElement element) => CanGiveResource(element, canOverflow: true);

    public bool CanGiveResource(QuestElement element, bool canOverflow)
    {
        var resource = _settings.resources[TypeOf(element)];
        return resource.FreeCapacity >= element.amount || (canOverflow && resource.allowCutOnOverflow);
    }

    public bool CanTakeResources(IReadOnlyList<QuestElement> elements) => elements.All(CanTakeResource);

    public bool CanGiveResources(IReadOnlyList<QuestElement> elements) => elements.All(CanGiveResource);

    public bool TakeResource(QuestElement element, string reason) => TakeResource(element, reason, refresh: true);

    public bool TakeResource(QuestElement element, string reason, bool refresh) =>
        CanTakeResource(element) && Apply(element, -element.amount, reason, "", refresh);

    public bool GiveResource(QuestElement element, string reason, string sourceId) =>
        GiveResource(element, reason, sourceId, refresh: true);

    public bool GiveResource(QuestElement element, string reason, string sourceId, bool refresh) =>
        CanGiveResource(element) && Apply(element, element.amount, reason, sourceId, refresh);

    public bool TakeResources(IReadOnlyList<QuestElement> elements, string reason) =>
        elements.All(element => TakeResource(element, reason, refresh: false));

    // The price is already taken by now, so a reward that may be cut counts as given even when nothing of it fits.
    public bool GiveResources(IReadOnlyList<QuestElement> elements, string reason, string sourceId) =>
        elements.ToArray().All(element =>
            GiveResource(element, reason, sourceId, refresh: false) || _settings.resources[TypeOf(element)].allowCutOnOverflow);

    public void AddRequirement(QuestElement element, Quest quest)
    {
        _requirements.GetOrCreate(TypeOf(element)).Add((ResourceQuestElement)element);
        element.AvailableAmount = GetAmount(TypeOf(element));
    }

    public void RemoveRequirement(QuestElement element)
    {
        var elements = _requirements[TypeOf(element)];
        elements.Remove((ResourceQuestElement)element);
        if (elements.Count == 0)
        {
            _requirements.Remove(TypeOf(element));
        }
    }

    public void RefreshRequirements()
    {
        Dirty = true;
        if (_requirements.Count == 0)
        {
            return;
        }

        // A copy, because a listener may complete or drop its quest.
        foreach (var element in _requirements.Values.SelectMany(elements => elements).ToArray())
        {
            element.AvailableAmount = GetAmount(element.type);
        }
    }

    public void Load()
    {
        _save = _saveManager.Get<GameResourcesSaveData>(WalletFlaw);
        foreach (var (type, resource) in _settings.resources)
        {
            _container.Inject(resource);
            resource.LoadFrom(_save.resourceSaves.GetValueOrDefault(type));
        }

        // The cauldron once boiled seals and discs into magenta tokens, which no counter shows and nothing buys. A game saved then
        // finds them red, the colour that the cauldron gives for every rune now.
        var (magenta, red) = (_settings.resources.GetValueOrDefault(GameResourceType.TokensMagenta),
            _settings.resources.GetValueOrDefault(GameResourceType.TokensRed));
        if (magenta is { Amount: > 0 } && red is not null)
        {
            red.Amount = (int)Math.Min((long)red.Amount + magenta.Amount, int.MaxValue);
            magenta.Amount = 0;
            Dirty = true;
        }
    }

    /// <summary>A resource that the wallet does not hold, kept in the form of another kind, or a level past the table.</summary>
    public string? WalletFlaw(GameResourcesSaveData record)
    {
        foreach (var (type, save) in record.resourceSaves)
        {
            if (save is null)
            {
                continue;
            }

            if (_settings.resources.GetValueOrDefault(type) is not { } resource
                || (resource is ExperienceResource) != (save is ExperienceResource.Save))
            {
                return $"{type} is kept as {save.GetType().Name}, which the wallet never writes for it";
            }

            if (resource is ExperienceResource experience && save is ExperienceResource.Save { level: var level } kept)
            {
                if (level < 1 || level > Math.Max(1, experience.progressionSteps.Length))
                {
                    return $"level {level} is none of the {experience.progressionSteps.Length} levels";
                }

                // Below the last level a full step is let go at the next level-up, so no game holds more than every step together;
                // at the last level experience gathers without end.
                var ladder = experience.progressionSteps.Sum(step => (long)step);
                if (level < experience.progressionSteps.Length && kept.experience > ladder)
                {
                    return $"experience {kept.experience} at level {level} is more than all {experience.progressionSteps.Length} levels hold";
                }
            }
        }

        return null;
    }

    public void Save()
    {
        foreach (var (type, resource) in _settings.resources)
        {
            _save.resourceSaves[type] = resource.SaveTo();
        }

        _saveManager.Set(_save);
    }

    public void Init()
    {
    }

    public void Dispose()
    {
        foreach (var resource in _settings.resources.Values)
        {
            resource.OnResourceChanged -= RefreshRequirements;
            (resource as IDisposable)?.Dispose();
        }
    }

    private static GameResourceType TypeOf(QuestElement element) => ((ResourceQuestElement)element).type;

    private bool IsFree(GameResourceType type) =>
        (freeMana && manaTypes.Contains(type)) || (freeResources && currenciesTypes.Contains(type));

    private bool Apply(QuestElement element, int amount, string reason, string sourceId, bool refresh)
    {
        var applied = AddResource(TypeOf(element), amount, reason, sourceId);
        if (refresh)
        {
            RefreshRequirements();
        }

        return applied;
    }
}
