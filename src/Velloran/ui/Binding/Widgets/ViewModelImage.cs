/*
 * Casts the value to a sprite, so null or another type clears the image and, with hideIfNull,
 * deactivates its object.
 */
namespace Lumvane.Subsystem.UI;

/// <summary>Shows the bound sprite.</summary>
public class ViewModelImage : ViewModel
{
    public Image image = null!;
    public bool hideIfNull;

    public override void Refresh()
    {
        base.Refresh();
        image.Sprite = Value as Sprite;
        if (hideIfNull)
        {
            image.Object.Active = image.Sprite is not null;
        }
    }
}
