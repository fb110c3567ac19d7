/*
 * Shows an amount in short form, put through a format string, and keeps the icon already there
 * when no sprite is given.
 */
namespace Lumvane.Velloran.Brewing;

/// <summary>An amount that rises out of the cauldron.</summary>
public sealed class CounterViewer : Component
{
    public Image icon = null!;
    public Label amount = null!;
    public string format = "{0}";

    public void Show(ulong amount, Sprite? icon)
    {
        if (icon != null)
            this.icon.Sprite = icon;

        this.amount.Text = string.Format(format, CounterText.ShortRepr(amount));
    }
}
