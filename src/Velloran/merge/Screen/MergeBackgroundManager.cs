/*
 * Passes sprites and visibility on to two images that SetDependency supplies; until then the
 * setters and Show and Hide do nothing, and a sprite set too early is not remembered.
 */
namespace Lumvane.Core.Merge;

/// <summary>Shows and hides the two pictures behind the merge screen, once the view has handed them over.</summary>
public sealed class MergeBackgroundManager
{
    private Image? _backgroundImage;
    private Image? _backgroundImageRaw;

    public void SetDependency(Image? backgroundImage, Image? backgroundImageRaw) =>
        (_backgroundImage, _backgroundImageRaw) = (backgroundImage, backgroundImageRaw);

    public void Set(Sprite? sprite) => _backgroundImage?.Sprite = sprite;

    public void SetRaw(Sprite? texture) => _backgroundImageRaw?.Sprite = texture;

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    private void SetActive(bool active)
    {
        foreach (var picture in new[] { _backgroundImage, _backgroundImageRaw })
        {
            // Either picture may be missing or already destroyed with its view, so each is checked
            // on its own.
            if (picture is { IsDestroyed: false })
            {
                picture.Object.Active = active;
            }
        }
    }
}
