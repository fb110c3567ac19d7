namespace Lumvane.Subsystem.UI;

/// <summary>A window that asks a question. A model of any other class binds nothing.</summary>
public class ConfirmWindow : UIWindow
{
    public ConfirmWindowModel? Model { get; private set; }

    public override void SetModel(IModel? model)
    {
        Model = model as ConfirmWindowModel;
        base.SetModel(Model);
    }
}
