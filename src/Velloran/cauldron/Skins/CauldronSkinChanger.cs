/*
 * Sets the cauldron's sprites at the start and again whenever a skin is equipped.
 */
namespace Lumvane.Velloran.Brewing;

/// <summary>Dresses a picture of the cauldron in the equipped skin.</summary>
public sealed class CauldronSkinChanger : Component
{
    public Image cauldronImage = null!;
    public Image? cauldronHighlightedImage;

    [Inject] readonly CauldronSkinManager _skinManager = null!;
    [Inject] readonly UnlockManager _unlockManager = null!;

    protected override void WhenStarted()
    {
        // While skins are locked the picture keeps the sprite it was built with. The subscription
        // below is made either way, so a later equip still shows.
        if (_unlockManager.IsUnlocked(SkinsSettings.Instance.unlockSettings[SkinItemType.Cauldron]))
            Apply(_skinManager.GetEquippedSlot()!);

        _skinManager.OnSkinEquipped += Apply;
    }

    protected override void WhenDestroyed() => _skinManager.OnSkinEquipped -= Apply;

    void Apply(SkinSlot slot)
    {
        cauldronImage.Sprite = slot.Settings.skinSprite;
        // The highlighted picture is optional; without one the assignment is skipped.
        cauldronHighlightedImage?.Sprite = slot.Settings.highlightedSkinSprite;
    }
}
