namespace Lumvane.Subsystem.UI;

/// <summary>Pushes the value to an ordinary widget, on binding and on every change of the model.</summary>
public class ViewModelExternalWidget : ViewModel, INestedViewModelOwner
{
    public IExternalMVVMWidget widget = null!;

    public override void Refresh()
    {
        base.Refresh();
        widget.SetModel(Value);
    }
}
