/*
 * Shows a spoken message with its speaker's name and avatar, all taken from the text settings.
 */
namespace Lumvane.Subsystem.Model;

/// <summary>A speech bubble beside its speaker.</summary>
public sealed class TextMessageView : BaseMessageView
{
    public Image Avatar = null!;
    public new Label Name = null!;
    public Label Text = null!;

    public override void Init(BaseMessageSettings settings)
    {
        base.Init(settings);
        // Settings of another kind leave the labels and the avatar as they were.
        if (settings is TextMessageSettings message)
        {
            (Name.Text, Text.Text, Text.Color, Avatar.Sprite) = (message.Name, message.Text, message.TextColor, message.Avatar);
        }
    }
}
