namespace Lumvane.Velloran.Brewing;

/// <summary>Keeps a picture of the cat in the skin that it wears.</summary>
public sealed class CatPortrait : Component
{
    public Image image = null!;

    /// <summary>A picture of the cat that follows its skin.</summary>
    public static Image Icon(float size)
    {
        var image = Kit.Icon("items/cat", size);
        return image.With(new CatPortrait { image = image });
    }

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
