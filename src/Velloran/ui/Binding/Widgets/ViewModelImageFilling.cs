namespace Lumvane.Subsystem.UI;

/// <summary>Fills an image to the bound fraction.</summary>
public class ViewModelImageFilling : ViewModel
{
    public Image image = null!;

    public override void Refresh()
    {
        base.Refresh();
        if (Value is float amount)
        {
            image.FillAmount = amount;
        }
    }
}
