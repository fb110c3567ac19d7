namespace Lumvane.Subsystem.UI;

/// <summary>Enables a button while a bool is set.</summary>
public class ViewModelButtonInteractable : ViewModel
{
    public Button button = null!;
    public bool inverse;

    public override void Refresh()
    {
        base.Refresh();
        if (Value is not null)
        {
            button.Interactable = (bool)Value != inverse;
        }
    }
}
