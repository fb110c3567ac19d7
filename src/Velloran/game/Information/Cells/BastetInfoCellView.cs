/*
 * Shows the cat's description, properties and idle animation, and follows skin changes while a
 * model is set. SetModel subscribes to the skin manager and Dispose unsubscribes.
 */
namespace Lumvane.Game.Code.InformationWindows.UI;

/// <summary>The cat in the skin that it wears, with the mana that it brings.</summary>
public sealed class BastetInfoCellView : ViewModel
{
    public SkeletonView skeletonAnimated = null!;
    public Label description = null!;
    public MergeItemPropertiesInfo mergeItemProperties = null!;

    [Inject] readonly BastetSkinManager _bastetSkinManager = null!;

    public EntityModel? entityModel { get; private set; }

    public override void Init() => mergeItemProperties.Init();

    public override void SetModel(IModel? model)
    {
        // Taken off first, so that setting a model again doesn't leave two subscriptions.
        _bastetSkinManager.OnSkinEquipped -= OnSkinEquipped;
        entityModel = model as EntityModel;
        description.Text = entityModel?.descTerm.GetLocalized() ?? "";
        // Draws the current skin by hand, since the event tells only of later changes; entityModel
        // must be set by now, as it supplies the fallback skeleton.
        OnSkinEquipped(_bastetSkinManager.GetEquippedSlot());
        base.SetModel(model);
        _bastetSkinManager.OnSkinEquipped += OnSkinEquipped;
    }

    public override void Refresh()
    {
        base.Refresh();
        mergeItemProperties.SetModel(entityModel);
    }

    public override void Dispose()
    {
        _bastetSkinManager.OnSkinEquipped -= OnSkinEquipped;
        base.Dispose();
        mergeItemProperties.Dispose();
    }

    void OnSkinEquipped(SkinSlot? slot) => skeletonAnimated.ShowIdle(slot?.Settings.skeletonData ?? entityModel?.skeletonData);
}
