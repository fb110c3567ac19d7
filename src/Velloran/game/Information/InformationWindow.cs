namespace Lumvane.Game.Code.InformationWindows;

/// <summary>A hint with a title and a text.</summary>
public class InformationWindow : UIWindow
{
    public Label? title;
    public Label? description;

    /// <summary>Shows the model's picture where it has one, and else the one that the layout gave it.</summary>
    public Image? picture;

    protected InformationWindowModel? _informationWindowModel;
    private Sprite? _ownPicture;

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
        if (picture is not null)
        {
            _ownPicture ??= picture.Sprite;
            picture.Sprite = _informationWindowModel?.Image ?? _ownPicture;
        }
    }
}
