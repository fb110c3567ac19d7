/*
 * Routes a skin ID to the manager that the type field selects; both fields have to be set before
 * BuySkin or EquipSkin is called.
 */
namespace Lumvane.Velloran.DebugTools;

/// <summary>Buys or puts on a cauldron or companion skin without paying.</summary>
public sealed class SkinsDebug : Component
{
    CauldronSkinManager _cauldronSkinManager = null!;
    BastetSkinManager _bastetSkinManager = null!;

    public SkinItemType type;
    public string skinId = "";

    [Inject]
    public void Construct(CauldronSkinManager cauldronSkinManager, BastetSkinManager bastetSkinManager) =>
        (_cauldronSkinManager, _bastetSkinManager) = (cauldronSkinManager, bastetSkinManager);

    public void BuySkin() => Manager?.OnBuy(skinId);

    public void EquipSkin() => Manager?.Equip(skinId);

    /// <summary>
    /// Evaluated at each call, so a new type takes effect at once. Other types give null, and the
    /// call does nothing.
    /// </summary>
    SkinManager? Manager => type switch
    {
        SkinItemType.Bastet => _bastetSkinManager,
        SkinItemType.Cauldron => _cauldronSkinManager,
        _ => null,
    };
}
