namespace Lumvane.Subsystem.UI;

/// <summary>A row of <see cref="ViewModelValueDoubleCollection"/>: one part shows the list's model and the other the element.</summary>
public class ViewModelValueDoubleContainer : ViewModel
{
    public ViewModelContainer? ModelContainer;
    public ViewModelContainer? ValueContainer;

    public override void Init()
    {
        ModelContainer?.Init();
        ValueContainer?.Init();
    }

    public override void SetModel(IModel? model)
    {
        // Only the row's own list binds it, through SetModelValue.
    }

    public void SetModelValue(IModel? model, IModel? value)
    {
        base.SetModel(model);
        ModelContainer?.SetModel(model);
        ValueContainer?.SetModel(value);
    }

    public override void Dispose()
    {
        base.Dispose();
        ModelContainer?.Dispose();
        ValueContainer?.Dispose();
    }
}
