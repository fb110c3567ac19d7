namespace Lumvane.Velloran.Brewing;

/// <summary>Dresses the cat on the board.</summary>
public sealed class SkinChangerBehaviour(SkinChangerSettings settings) : MergeItemBehaviour<SkinChangerSettings>(settings)
{
    [Inject] readonly BastetSkinManager _skinManager = null!;

    /// <summary>The picture of the skin that the cat wears, for the places that show the item by its icon.</summary>
    public Sprite? WornIcon => _skinManager.GetEquippedSlot()?.Settings.skinSprite;

    public override void Init()
    {
        Item.OnBoardSet += Dress;
        Item.OnEnable += Dress;
    }

    public override void Dispose()
    {
        // A board upgrade puts the same item back without a new Init.
        if (Item.IsTornDown)
            return;

        Item.OnBoardSet -= Dress;
        Item.OnEnable -= Dress;
        _skinManager.OnSkinEquipped -= Apply;
    }

    void Dress()
    {
        Apply(_skinManager.GetEquippedSlot());
        _skinManager.OnSkinEquipped -= Apply;
        _skinManager.OnSkinEquipped += Apply;
    }

    void Apply(SkinSlot? slot)
    {
        if (slot != null && entity.view is MergeItemImageView view)
            view.ResetAnimation(slot.Settings.skeletonData);
    }
}
