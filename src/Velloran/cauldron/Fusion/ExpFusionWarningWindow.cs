namespace Lumvane.Velloran.Brewing;

/// <summary>Warns of a fusion that gives far more experience than the level can take.</summary>
public sealed class ExpFusionWarningWindow : FusionQuestionWindow<ExceedingFusionWarningModel>
{
    [Term]
    public string warningDescriptionTemplate = "";

    protected override void Describe(ExceedingFusionWarningModel model)
    {
        picture.Sprite = model.Entity.model.UIIcon;
        description.Text = warningDescriptionTemplate.GetLocalizedFormat(CounterText.FullRepr(model.Amount));
    }
}
