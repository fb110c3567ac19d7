/*
 * Shows the text of the tech settings it is given, or an empty line for other settings and for a
 * null text.
 */
namespace Lumvane.Subsystem.Model;

/// <summary>A system line in the conversation.</summary>
public sealed class TechMessageView : BaseMessageView
{
    public Label Text = null!;

    public override void Init(BaseMessageSettings settings)
    {
        base.Init(settings);
        Text.Text = (settings as TechMessageSettings)?.Text ?? "";
    }
}
