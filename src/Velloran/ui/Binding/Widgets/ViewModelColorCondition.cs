namespace Lumvane.Subsystem.UI;

/// <summary>Paints a graphic in one of two colours, chosen by a bool.</summary>
public class ViewModelColorCondition : ViewModel
{
    public Graphic graphic = null!;

    /// <summary>The colour while the value is true.</summary>
    public new Color Enabled;

    /// <summary>The colour while the value is false.</summary>
    public Color Disabled;

    public override void Refresh()
    {
        base.Refresh();
        if (Value is not null)
        {
            graphic.Color = (bool)Value ? Enabled : Disabled;
        }
    }
}
