using System.Globalization;

namespace Lumvane.Subsystem.UI;

/// <summary>Shows the value as text.</summary>
public class ViewModelText : ViewModel
{
    public Label label = null!;

    /// <summary>A format with the value as {0}, or empty for the value alone.</summary>
    public string template = "";

    public override void Refresh()
    {
        base.Refresh();
        label.Text = string.Format(CultureInfo.InvariantCulture, string.IsNullOrEmpty(template) ? "{0}" : template, Value);
    }
}
