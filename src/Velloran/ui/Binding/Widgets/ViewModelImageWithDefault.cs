namespace Lumvane.Subsystem.UI;

/// <summary>Shows the bound sprite, or a stand-in while the member holds nothing.</summary>
public class ViewModelImageWithDefault : ViewModel
{
    public Image image = null!;
    public Sprite? defaultIfNull;

    public override void Refresh()
    {
        base.Refresh();
        image.Sprite = Value is null ? defaultIfNull : Value as Sprite;
    }
}
