/*
 * Creates one card for each spell of its page when enabled and destroys them when disabled, so
 * each showing starts from an empty container. The spells come from the settings held by
 * SpellbookManager, which Construct must supply first.
 */
namespace Lumvane.Velloran.Progression;

/// <summary>Lays out the cards of a page for as long as its tab is shown.</summary>
public sealed class SpellbookSpellsSpawner : Component
{
    public PageName pageName;
    public SceneObject container = null!;
    public Template _spellViewTemplate = null!;

    private readonly List<SpellView> _spellViews = [];
    private Injector _container = null!;
    private SpellbookManager? _spellbookManager;

    [Inject]
    public void Construct(Injector injector, SpellbookManager spellbookManager) =>
        (_container, _spellbookManager) = (injector, spellbookManager);

    protected override void WhenEnabled()
    {
        // Without a manager the loop runs over an empty list; a page name missing from PagesById
        // throws.
        foreach (var spell in _spellbookManager?.Settings.PagesById[pageName].spells ?? [])
        {
            var view = _container.Instantiate(_spellViewTemplate, container).Require<SpellView>();
            view.Init(spell.id);
            _spellViews.Add(view);
        }
    }

    protected override void WhenDisabled()
    {
        _spellViews.Clear();
        container.DestroyChildren();
    }
}
