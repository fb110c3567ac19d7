namespace Lumvane.Subsystem.UI;

/// <summary>Paints a graphic in the bound colour.</summary>
public class ViewModelColor : ViewModel
{
    public Graphic graphic = null!;

    public override void Refresh()
    {
        base.Refresh();
        if (Value is not null)
        {
            graphic.Color = (Color)Value;
        }
    }
}
