namespace Lumvane.Velloran.Brewing;

/// <summary>Keeps a picture of the cat in the skin that it wears.</summary>
public sealed class CatPortrait : Component
{
    public Image image = null!;

    [Inject] readonly BastetSkinManager _skinManager = null!;

    protected override void WhenStarted()
    {
        Apply(_skinManager.GetEquippedSlot());
        _skinManager.OnSkinEquipped += Apply;
    }

    protected override void WhenDestroyed() => _skinManager.OnSkinEquipped -= Apply;

    void Apply(SkinSlot? slot)
    {
        if (slot?.Settings.skinSprite is { } sprite)
            image.Sprite = sprite;
    }
}
