/*
 * Shows the picture of the sticker settings it is given, and clears the sprite for settings of
 * another kind.
 */
namespace Lumvane.Subsystem.Model;

/// <summary>A picture in the conversation.</summary>
public sealed class StickerMessageView : BaseMessageView
{
    public Image Image = null!;

    public override void Init(BaseMessageSettings settings)
    {
        base.Init(settings);
        Image.Sprite = (settings as StickerMessageSettings)?.Image;
    }
}
