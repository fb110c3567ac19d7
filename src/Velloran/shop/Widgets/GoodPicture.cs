namespace Lumvane.Velloran.Shop;

/// <summary>Shows a good alive where it has a skeleton and there is a view for one, and still otherwise.</summary>
public static class GoodPicture
{
    public static void Show(Image icon, Sprite? sprite, SkeletonView? view, SkeletonData? skeleton)
    {
        var isAlive = view is not null && skeleton is not null;
        icon.Sprite = sprite;
        icon.Object.Active = !isAlive;
        view?.Object.Active = isAlive;
        if (isAlive)
        {
            view!.ShowIdle(skeleton);
        }
    }
}
