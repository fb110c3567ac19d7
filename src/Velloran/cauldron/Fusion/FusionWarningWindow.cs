namespace Lumvane.Velloran.Brewing;

/// <summary>Warns of a fusion that the player might regret.</summary>
public sealed class FusionWarningWindow : FusionQuestionWindow<EntityActionModel>
{
    protected override void Describe(EntityActionModel model)
    {
        picture.Sprite = model.Entity.model.UIIcon;
        description.Text = model.WarningTemplate.GetLocalizedFormat(model.Entity.model.nameTerm.GetLocalized());
    }
}
