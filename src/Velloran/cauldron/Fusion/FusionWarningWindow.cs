namespace Lumvane.Velloran.Brewing;

/// <summary>Warns of a fusion that the player might regret.</summary>
public sealed class FusionWarningWindow : FusionQuestionWindow<EntityActionModel>
{
    /// <summary>Said first when the item would bring more experience than the level can take; {0} is what would be lost.</summary>
    [Term]
    public string spillTemplate = "";

    protected override void Describe(EntityActionModel model)
    {
        picture.Sprite = model.Entity.model.UIIcon;
        var question = model.WarningTemplate.GetLocalizedFormat(model.Entity.model.nameTerm.GetLocalized());
        description.Text = model.LostExperience > 0
            ? $"{spillTemplate.GetLocalizedFormat(CounterText.FullRepr(model.LostExperience))} {question}"
            : question;
    }
}
