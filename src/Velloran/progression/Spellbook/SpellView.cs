namespace Lumvane.Velloran.Progression;

/// <summary>The card of one spell: its level, its bonus and the price of the next level.</summary>
public sealed class SpellView : Component
{
    public Image icon = null!;
    public Label title = null!;
    public Label level = null!;

    /// <summary>{0} is the level.</summary>
    public string levelTerm = "";
    public Label description = null!;
    public Label bonusDescription = null!;

    /// <summary>{0} is the current level's bonus and {1} the next one's.</summary>
    public string bonusTerm = "";
    public SceneObject priceViewParent = null!;
    public Template priceViewTemplate = null!;
    public SceneObject available = null!;
    public SceneObject maxed = null!;

    private Injector _container = null!;
    private UIManager _uiManager = null!;
    private SpellbookManager _spellbookManager = null!;
    private Spell _spell = null!;

    [Inject]
    public void Construct(Injector container, UIManager uiManager, SpellbookManager spellbookManager) =>
        (_container, _uiManager, _spellbookManager) = (container, uiManager, spellbookManager);

    public void Init(string spellId)
    {
        _spell = _spellbookManager.GetSpellById(spellId);
        _spell.OnSpellLevelUp += Refresh;
        icon.Sprite = _spell.Settings.sprite;
        Refresh();
    }

    public void OnUpgradeButtonClick() => _uiManager.Show(SpellbookWindowType.SpellUpgradeConfirmationWindow, _spell);

    protected override void WhenDisabled() => _spell?.OnSpellLevelUp -= Refresh;

    private void Refresh()
    {
        var settings = _spell.Settings;
        (available.Active, maxed.Active) = (!_spell.IsMaxed, _spell.IsMaxed);
        title.Text = settings.nameTerm.GetLocalized();
        level.Text = levelTerm.GetLocalizedFormat(_spell.Level);
        level.Object.Active = _spell.Level > 0;
        // The levels add up, so the card tells what the player has and what the next level brings them to, not each level's step.
        var (learned, levels) = (_spell.Level, settings.spellLevels.Count);
        bonusDescription.Text = learned > 0 && learned < levels
            ? bonusTerm.GetLocalizedFormat(settings.TotalBonusText(learned), settings.TotalBonusText(learned + 1))
            : settings.TotalBonusText(Math.Max(learned, 1));
        description.Text = settings.descriptionTerm.GetLocalized();
        _spell.ShowPrice(_container, priceViewTemplate, priceViewParent);
    }
}
