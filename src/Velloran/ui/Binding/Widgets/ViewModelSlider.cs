namespace Lumvane.Subsystem.UI;

/// <summary>Moves a slider to the bound number. Nothing is written back.</summary>
public class ViewModelSlider : ViewModel
{
    public Slider slider = null!;

    public override void Refresh()
    {
        base.Refresh();
        if (Value is not null)
        {
            slider.Value = (float)Value;
        }
    }
}
