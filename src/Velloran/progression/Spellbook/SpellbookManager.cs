/*
 * Turns the spellbook settings and the saved levels into live spells, and ties the unlock rules of
 * the feature and its pages to their buttons. Load pairs each configured spell with its saved
 * entry; a spell's own level event then marks the manager dirty, and Save writes the list anew
 * from the live spells. Execute returns a task that finds the buttons in the scene and hands each
 * rule to UnlockManager, which calls back here when a locked rule is met.
 */
namespace Lumvane.Velloran.Progression;

/// <summary>Keeps the levels of the spells, and opens the spellbook and its pages as their rules are met.</summary>
public sealed class SpellbookManager : ISaveEntity, IExecutable, IShared, IDisposable
{
    private readonly SaveManager _saveManager;
    private readonly UnlockManager _unlockManager;
    private readonly SpellbookSettings _settings;
    private readonly Dictionary<PageName, SpellbookTabButton> _spellbookTabButtons = [];
    private readonly HashSet<Spell> _spells = [];
    private readonly Dictionary<string, Spell> _spellsByID = [];
    private SpellbookSaveData _saveData = new();
    private SpellbookButton? _spellbookButton;
    private bool _isFeatureUnlocked;

    public SpellbookManager(SaveManager saveManager, UnlockManager unlockManager, AssetsManager assetsManager)
    {
        _saveManager = saveManager;
        _unlockManager = unlockManager;
        GlobalContainer.Main.Add(this);
        _settings = assetsManager.GetModuleSettings<SpellbookSettings>();
        _settings.Init();
    }

    /// <summary>The spell's id and its level afterwards.</summary>
    public event Action<string, int>? OnSpellLevelUp;

    /// <summary>Not raised for a page that is open when the game starts.</summary>
    public event Action<PageName>? OnPageUnlocked;

    public bool Dirty { get; set; }

    public bool SaveAllowed => true;

    public bool CloudSaveNeeded => true;

    public SpellbookSettings Settings => _settings;

    public bool IsAnySpellLearned => _spells.Any(spell => spell.Level > 0);

    public bool IsFeatureUnlocked
    {
        get => _isFeatureUnlocked;
        set
        {
            _isFeatureUnlocked = value;
            // Until HandleButtonDetection has found a button there is none to switch, so only the
            // flag changes.
            _spellbookButton?.SwitchState(value);
        }
    }

    public void Init()
    {
    }

    public ITask Execute() => new ActionTask(HandleButtonDetection);

    /// <summary>
    /// Throws for an id that Load did not register, whereas LevelUpSpell passes over such an id.
    /// </summary>
    public Spell GetSpellById(string id) => _spellsByID[id];

    /// <summary>Raises the level alone; whoever sells it takes the price and gives the bonus.</summary>
    public void LevelUpSpell(string spellId)
    {
        if (_spellsByID.TryGetValue(spellId, out var spell))
        {
            spell.OnLevelUp();
            OnSpellLevelUp?.Invoke(spellId, spell.Level);
        }
    }

    public void Load()
    {
        _saveData = _saveManager.Get<SpellbookSaveData>(SpellbookFlaw);
        foreach (var settings in _settings.pages.SelectMany(page => page.spells))
        {
            // A spell without an entry starts from a fresh one at level 0, which joins the record
            // when Save rebuilds the list.
            var spell = new Spell(settings, _saveData.GetSaveByID(settings.id));
            spell.OnSpellLevelUp += SetDirty;
            _spells.Add(spell);
            _spellsByID[spell.ID] = spell;
        }
    }

    /// <summary>A spell above its last level.</summary>
    public string? SpellbookFlaw(SpellbookSaveData record)
    {
        var spells = _settings.pages.SelectMany(page => page.spells).ToList();
        // An entry whose id matches no configured spell is passed over. With five levels
        // configured, a saved level 5 is accepted and a 6 is reported; null means that no entry is
        // too high.
        return record.saves.Find(save => spells.Find(spell => spell.id == save?.id) is { } spell && save!.level > spell.spellLevels.Count)
            is { } high
            ? $"spell '{high.id}' is at level {high.level}, past its last"
            : null;
    }

    public void Save()
    {
        _saveData.saves = [.. _spells.Select(spell => spell.Save)];
        _saveManager.Set(_saveData);
    }

    // The set stays, because the store may still save after this.
    public void Dispose()
    {
        foreach (var spell in _spells)
        {
            spell.OnSpellLevelUp -= SetDirty;
        }

        _spellsByID.Clear();
    }

    private void SetDirty() => Dirty = true;

    private void HandleButtonDetection()
    {
        // The button must be stored before the next step, as the IsFeatureUnlocked setter switches
        // it.
        _spellbookButton = Scenes.FindFirst<SpellbookButton>(includeInactive: true);
        IsFeatureUnlocked = _unlockManager.Gate(_settings.unlockSettings, _spellbookButton, OnFeatureUnlock);
        foreach (var tab in Scenes.FindAll<SpellbookTabButton>(includeInactive: true))
        {
            _spellbookTabButtons[tab.page] = tab;
        }

        foreach (var page in _settings.pages)
        {
            // Runs after the tabs are collected, because Gate sets their look. A locked page
            // without a tab still has its rule watched, so OnPageUnlocked is raised for it too.
            _unlockManager.Gate(
                page.unlockSettings, _spellbookTabButtons.GetValueOrDefault(page.pageName), () => OnPageUnlock(page.pageName));
        }
    }

    private void OnFeatureUnlock() => IsFeatureUnlocked = _unlockManager.IsUnlocked(_settings.unlockSettings);

    private void OnPageUnlock(PageName page)
    {
        _spellbookTabButtons.GetValueOrDefault(page)?.SwitchState(true);
        OnPageUnlocked?.Invoke(page);
    }
}
