/*
 * Shows the bonus and picture of the skin in its model, and equips it through the manager that
 * matches the skin's type. Refresh prepares the button and the picture, ConfirmEquip equips and
 * then closes, and HandleClose also takes down the shop's price confirmation.
 */
namespace Lumvane.Velloran.Shop;

/// <summary>Offers to put on a skin that has just been gained. The confirmation of its price, if it lies below, closes with it.</summary>
public sealed class SkinEquipWindow : UIWindow
{
    public SceneObject cauldronSkin = null!;
    public Image cauldronImage = null!;
    public SceneObject bastetSkin = null!;
    public SkeletonView bastetAnimation = null!;
    public Button confirmButton = null!;
    public Label bonusDescription = null!;

    [Inject] internal CauldronSkinManager _cauldronSkinManager = null!;
    [Inject] internal BastetSkinManager _bastetSkinManager = null!;
    private SkinEquipModel? _model;

    public override void SetModel(IModel? model) => _model = model as SkinEquipModel;

    public override void Show()
    {
        base.Show();
        Refresh();
    }

    public void Refresh()
    {
        // Removed before it is added again, so repeated refreshes leave one handler, and without a
        // skin the button does nothing.
        confirmButton.OnClick -= ConfirmEquip;
        if (_model?.SkinSettings is not { } skin)
        {
            return;
        }

        confirmButton.OnClick += ConfirmEquip;
        // The casts drop fractions: a PercentMult of 0.255 gives "+25% " and another kind of 3.7
        // gives "+3 ". The trailing space parts the number from the description.
        var bonus = skin.Bonus switch
        {
            { Type: StatModType.PercentMult } modifier => $"+{(int)(modifier.Value * 100)}% ",
            { } modifier => $"+{(int)modifier.Value} ",
            null => "",
        };
        bonusDescription.Text = bonus + skin.descTerm.GetLocalized();

        cauldronSkin.Active = _model.Type == SkinItemType.Cauldron;
        bastetSkin.Active = _model.Type == SkinItemType.Bastet;
        if (cauldronSkin.Active)
        {
            cauldronImage.Sprite = skin.skinSprite;
        }
        else
        {
            bastetAnimation.ShowIdle(skin.skeletonData);
        }
    }

    public void ConfirmEquip()
    {
        if (_model!.Type == SkinItemType.Cauldron)
        {
            _cauldronSkinManager.Equip(_model.SkinSettings.id);
        }
        else
        {
            _bastetSkinManager.Equip(_model.SkinSettings.id);
        }

        HandleClose();
    }

    public override void HandleClose()
    {
        base.HandleClose();
        // The purchase runs its success callback before closing its own window, and a window
        // opened meanwhile keeps that one from closing, so it is hidden here.
        uiManager.Hide(ShopWindowType.PremiumShopPurchaseConfirm);
    }
}
