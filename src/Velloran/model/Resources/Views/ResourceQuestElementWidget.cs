using System.Globalization;

namespace Lumvane.Subsystem.Model;

/// <summary>Shows the icon and the amount of a resource in a price or a reward. Anything else leaves it as it was.</summary>
public class ResourceQuestElementWidget : Component, IExternalMVVMWidget
{
    public Image? icon;
    public Label? label;

    /// <summary>A format with the amount as {0}, or empty for the amount alone.</summary>
    public string format = "";

    public ResourceQuestElement? Element { get; private set; }

    public void SetModel(object? model)
    {
        Object.Active = model is not null;
        Element = model as ResourceQuestElement;
        if (Element is null)
        {
            return;
        }

        icon?.Sprite = Element.Icon;
        try
        {
            label?.Text = string.Format(CultureInfo.InvariantCulture, string.IsNullOrEmpty(format) ? "{0}" : format, Element.amount);
        }
        catch (FormatException)
        {
            // A broken format costs the amount, not the window around it.
        }
    }
}
