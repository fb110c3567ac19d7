/*
 * Draws a cat skin's card on top of the base card and answers its clicks, sending equips to the
 * skin manager.
 */
namespace Lumvane.Velloran.Brewing;

/// <summary>The card of one of the cat's skins.</summary>
public sealed class BastetSkinView : SkinCardView
{
    /// <summary>Covers the card while the cat's skins cannot be changed.</summary>
    public SceneObject unavailable = null!;
    public SkeletonView skinAnimation = null!;

    [Inject] readonly BastetSkinManager _skinManager = null!;

    public override void UpdateView(SkinSlot slot)
    {
        base.UpdateView(slot);
        // Needs the base update first, as it reads the flags of the card. The worn skin stays
        // uncovered even while the feature is locked.
        unavailable.Active = !equipped.Active && !_skinManager.IsFeatureUnlocked;
        skinAnimation.Shading = locked.Active ? lockedMaterial : default;
        skinAnimation.ShowIdle(slot.Settings.skeletonData);
    }

    public override void OnBuyClick()
    {
        var skin = Slot.Settings;
        // Only shop skins lead to the shop; for the others a hint window shows the skin's own text
        // and picture.
        if (skin.obtainingType == ObtainingType.PremiumShop)
        {
            OpenShop();
            return;
        }

        var hint = new InformationWindowModel(skin.infoWindowTitle, skin.infoWindowDescription, skin.infoWindowSprite);
        Windows.Show(InformationWindowType.HintWithImage, hint);
    }

    public override void OnEquipClick() => _skinManager.Equip(Slot.ID);

    /// <summary>
    /// A PercentMult value of 0.25 reads as 25 with a percent sign; other types show the value
    /// unscaled.
    /// </summary>
    protected override string Describe(StatModifier bonus, string description) =>
        bonus.Type == StatModType.PercentMult ? $"+{Figure(bonus.Value * 100)}% {description}" : $"+{Figure(bonus.Value)} {description}";
}
