/*
 * Takes its question through SetModel, draws it in Show through the subclass's Describe, and
 * leaves the answer in closeStatus; SetModel has to run before Show.
 */
namespace Lumvane.Velloran.Brewing;

/// <summary>Asks whether an item should go into the cauldron, and answers through its close status.</summary>
public abstract class FusionQuestionWindow<TModel> : UIWindow where TModel : class, IModel
{
    public Label description = null!;
    public Button confirmButton = null!;
    public Image picture = null!;

    TModel? question;

    public override void SetModel(IModel? model)
    {
        base.SetModel(model);
        question = model as TModel;
    }

    public override void Show()
    {
        base.Show();
        // Closing without Confirm counts as a refusal.
        closeStatus = WindowCloseStatus.CANCEL;
        // Removed first, so that showing the window again does not run Confirm twice per press.
        confirmButton.OnClick -= Confirm;
        confirmButton.OnClick += Confirm;
        if (question != null)
            Describe(question);
    }

    protected abstract void Describe(TModel model);

    void Confirm()
    {
        if (isHiding)
            return;

        closeStatus = WindowCloseStatus.CONFIRM;
        HandleClose();
    }
}
