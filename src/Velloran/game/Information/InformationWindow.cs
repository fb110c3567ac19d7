namespace Lumvane.Game.Code.InformationWindows;

/// <summary>A hint with a title and a text.</summary>
public class InformationWindow : UIWindow
{
    public Label? title;
    public Label? description;

    protected InformationWindowModel? _informationWindowModel;

    public override void SetModel(IModel? model) => _informationWindowModel = model as InformationWindowModel;

    public override void Show()
    {
        base.Show();
        Refresh();
    }

    protected virtual void Refresh()
    {
        title?.Text = _informationWindowModel?.Title ?? "";
        description?.Text = _informationWindowModel?.Description ?? "";
    }
}
