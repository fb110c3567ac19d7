namespace Lumvane.Core.MergeViews;

/// <summary>Shows the picture and the texts of an item model, as the shop does for the storage box and the cage.</summary>
public sealed class InventoryInfoWindow : UIWindow
{
    public Image icon = null!;
    public Label name = null!;
    public Label description = null!;
    public Label description2 = null!;

    public override void SetModel(IModel? model)
    {
        var item = model as EntityModel ?? (model as EntityInstance)?.model
            ?? throw new ArgumentException("The window shows an item or an item model.", nameof(model));
        icon.Sprite = item.icon;
        name.Text = item.nameTerm.GetLocalized();
        description.Text = item.descTerm.GetLocalized();
        description2.Object.Active = item.tooltipTerm != "";
        description2.Localized().SetTerm(item.tooltipTerm);
    }
}
