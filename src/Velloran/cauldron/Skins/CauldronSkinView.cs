/*
 * Draws a cauldron skin's card and redraws it whenever any cauldron skin is bought or equipped,
 * from its start until it is destroyed.
 */
namespace Lumvane.Velloran.Brewing;

/// <summary>The card of a cauldron skin.</summary>
public sealed class CauldronSkinView : SkinCardView
{
    public Image skinImage = null!;
    public SceneObject bubblesVFX = null!;

    [Inject] readonly CauldronSkinManager _skinManager = null!;

    public override void UpdateView(SkinSlot slot)
    {
        base.UpdateView(slot);
        skinImage.Sprite = slot.Settings.skinSprite;
        skinImage.Shading = locked.Active ? lockedMaterial : default;
        bubblesVFX.Active = !locked.Active;
    }

    public override void OnBuyClick()
    {
        // The cauldron window is hidden before the shop opens.
        Windows.Hide(CauldronWindowType.CauldronWindow);
        OpenShop();
    }

    public override void OnEquipClick() => _skinManager.Equip(Slot.ID);

    /// <summary>
    /// Every bonus is shown as a percentage whatever its type: 0.25 reads as 25.
    /// </summary>
    protected override string Describe(StatModifier bonus, string description) => $"+{Figure(bonus.Value * 100)}% {description}";

    protected override void WhenStarted()
    {
        _skinManager.OnSkinEquipped += Refresh;
        _skinManager.OnSkinBought += Refresh;
    }

    protected override void WhenDestroyed()
    {
        _skinManager.OnSkinEquipped -= Refresh;
        _skinManager.OnSkinBought -= Refresh;
    }

    /// <summary>
    /// Redraws its own slot, not the changed one, because equipping one skin also alters the card
    /// of the skin worn before.
    /// </summary>
    void Refresh(SkinSlot changed) => UpdateView(Slot);
}
