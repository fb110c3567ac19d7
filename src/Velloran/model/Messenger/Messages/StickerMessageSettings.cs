namespace Lumvane.Subsystem.Model;

/// <summary>A picture sent as a message.</summary>
public sealed class StickerMessageSettings : BaseMessageSettings
{
    public Sprite? Image;
}
