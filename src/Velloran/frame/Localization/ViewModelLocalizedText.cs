namespace Lumvane.Architecture;

/// <summary>Shows a bound value as a term, alone or as the {0} of a localised template.</summary>
public class ViewModelLocalizedText : ViewModel
{
    public Label label = null!;
    public string templateTerm = "";

    public override void Refresh()
    {
        base.Refresh();
        if (Value?.ToString() is not { Length: > 0 } term)
        {
            label.Text = "";
            return;
        }

        var template = templateTerm.GetLocalized();
        label.Text = template.Length == 0 ? term.GetLocalized() : string.Format(template, term.GetLocalized());
    }
}
