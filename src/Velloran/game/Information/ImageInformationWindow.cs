/*
 * Adds a picture area to the hint, where a skeleton and a still image take turns.
 */
namespace Lumvane.Game.Code.InformationWindows;

/// <summary>A hint with a living creature or, failing that, a picture.</summary>
public class ImageInformationWindow : InformationWindow
{
    public Image image = null!;
    public SkeletonView skeletonAnimated = null!;

    protected override void Refresh()
    {
        base.Refresh();
        // Animation wins when the model has both; with neither, both objects stay as they were,
        // such as the layout's question mark.
        if (_informationWindowModel?.Animation is { } animation)
        {
            (skeletonAnimated.Object.Active, image.Object.Active) = (true, false);
            skeletonAnimated.ShowIdle(animation);
        }
        else if (_informationWindowModel?.Image is { } sprite)
        {
            (skeletonAnimated.Object.Active, image.Object.Active) = (false, true);
            image.Sprite = sprite;
        }
    }
}
