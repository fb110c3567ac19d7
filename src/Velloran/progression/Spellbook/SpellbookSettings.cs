/*
 * Holds the spellbook's rules and pages; Init must run before PagesById is read, and throws if two
 * pages share a name.
 */
namespace Lumvane.Velloran.Progression;

/// <summary>The spellbook: what opens it, and its pages.</summary>
public sealed class SpellbookSettings : ModuleSettings
{
    public UnlockSettings unlockSettings = new();
    public List<SpellbookPage> pages = [];
    [NonSerialized] public Dictionary<PageName, SpellbookPage> PagesById = [];

    public void Init()
    {
        PagesById = pages.ToDictionary(page => page.pageName);
        pages.ForEach(page => page.Init());
    }
}
