/*
 * Keeps the list of bonuses current while it is enabled, and drops its views and subscriptions
 * when disabled.
 */
namespace Lumvane.Velloran.Brewing;

/// <summary>Lists the bonuses of the cauldron's skins.</summary>
public sealed class CauldronSkinBonusViewSpawner : Component
{
    public SceneObject container = null!;
    public Template skinTemplate = null!;

    readonly List<SkinBonusView> _views = [];

    [Inject] readonly CauldronSkinManager _skinManager = null!;
    [Inject] readonly Injector _injector = null!;

    protected override void WhenEnabled()
    {
        _skinManager.OnSkinBought += Rebuild;
        _skinManager.OnSkinEquipped += Rebuild;
        // Purchases made while this was disabled raised no rebuild here, so the list is built
        // afresh.
        Rebuild(null);
    }

    protected override void WhenDisabled()
    {
        _skinManager.OnSkinBought -= Rebuild;
        _skinManager.OnSkinEquipped -= Rebuild;
        _views.Discard(container);
    }

    /// <summary>
    /// The changed slot is ignored: the whole list is rebuilt, which also lets WhenEnabled pass
    /// null.
    /// </summary>
    void Rebuild(SkinSlot? changed) => _views.Rebuild(_skinManager.GetAllSlots().WithBonus(), skinTemplate, container, _injector);
}
