/*
 * Shows the next level of the spell handed to SetModel and sells it on confirmation. SetModel must
 * come before Show, because Show fills the texts and prices from the stored spell. A confirmed
 * purchase first looks for a resource the player cannot pay, then runs the exchange, and only
 * after that succeeds raises the level through the spellbook manager.
 */
namespace Lumvane.Velloran.Progression;

/// <summary>Sells the next level of a spell.</summary>
public sealed class SpellUpgradeConfirmationWindow : UIWindow
{
    public Button confirmButton = null!;
    public Image icon = null!;
    public Label name = null!;
    public Label description = null!;
    public Label bonusDescription = null!;

    /// <summary>A caption over the bonus.</summary>
    public string bonusTerm = "";
    public string notEnoughTokensTerm = "";
    public SceneObject priceViewParent = null!;
    public Template priceViewTemplate = null!;

    private Injector _container = null!;
    private GameResourcesManager _resourcesManager = null!;
    private ExchangeManager _exchangeManager = null!;
    private SpellbookManager _spellbookManager = null!;
    private RedirectManager _redirectManager = null!;
    private Spell? _spell;

    [Inject]
    public void Construct(
        Injector container,
        GameResourcesManager resourcesManager,
        ExchangeManager exchangeManager,
        SpellbookManager spellbookManager,
        RedirectManager redirectManager)
    {
        _container = container;
        _resourcesManager = resourcesManager;
        _exchangeManager = exchangeManager;
        _spellbookManager = spellbookManager;
        _redirectManager = redirectManager;
    }

    /// <summary>
    /// A model of another type leaves no spell, and the button then does nothing.
    /// </summary>
    public override void SetModel(IModel? model) => _spell = model as Spell;

    public override void Show()
    {
        base.Show();
        Refresh();
    }

    private void Refresh()
    {
        // Removed first, so that showing the window again does not leave two handlers and buy
        // twice on one click. With no spell or no next level, it stays removed.
        confirmButton.OnClick -= UpgradeSpell;
        if (_spell is not { NextSpellLevel: { } next, Settings: var settings })
        {
            return;
        }

        icon.Sprite = settings.sprite;
        name.Text = settings.nameTerm.GetLocalized();
        bonusDescription.Text = settings.BonusText(next);
        description.Text = settings.descriptionTerm.GetLocalized();
        _spell.ShowPrice(_container, priceViewTemplate, priceViewParent);
        confirmButton.OnClick += UpgradeSpell;
    }

    private void UpgradeSpell()
    {
        // The button stays live while the window fades, and a double click must not buy a second level.
        if (isHiding || _spell?.NextSpellLevel is not { } next)
        {
            return;
        }

        // Stops at the first price that cannot be paid and redirects for that one alone; nothing
        // has been spent yet.
        if (next.price.Find(price => !_resourcesManager.CanTakeResource(price)) is { } missing)
        {
            // Each resource has its own words, naming what gives it; the window's own term is for one without them.
            var named = $"{notEnoughTokensTerm}/{missing.type}";
            _redirectManager.Redirect(missing, Localizer.HasTerm(named) ? named : notEnoughTokensTerm, false, false);
            return;
        }

        // The level's stat is the reward of the exchange, so the bonus is granted here and the
        // level is counted separately below.
        if (_exchangeManager.TryApplyExchange(Quest.Of([.. next.price], [next.stat]), "UpgradeSpell"))
        {
            _spellbookManager.LevelUpSpell(_spell.ID);
        }
        else
        {
            Log.Error("ERROR UPGRADING SPELL!");
        }

        // Reached after a failed exchange too, but not after a redirect.
        HandleClose();
    }
}
