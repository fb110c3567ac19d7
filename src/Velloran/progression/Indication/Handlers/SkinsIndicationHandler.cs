/*
 * Raises the type's alert when the skins feature unlocks. Through FlagOrPage, a badge for the
 * whole type follows the flag, while a badge with a page needs something active on that page.
 */
namespace Lumvane.Velloran.Progression;

/// <summary>Alerts when the cauldron's skins open.</summary>
public sealed class SkinsIndicationHandler : IndicationHandler
{
    private readonly CauldronSkinManager _skinManager;

    public SkinsIndicationHandler(CauldronSkinManager skinManager) : base(IndicationType.CauldronSkins)
    {
        _skinManager = skinManager;
        skinManager.OnFeatureUnlocked += OnFeatureUnlocked;
    }

    protected override bool? StateOf(IIndicationAlert badge, Indication indication) => FlagOrPage(badge, indication);

    protected override void Unsubscribe() => _skinManager.OnFeatureUnlocked -= OnFeatureUnlocked;

    private void OnFeatureUnlocked() => Raise("", "");
}
