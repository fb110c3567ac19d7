/*
 * Holds the speaker, words and colour of a line whose side the inherited alignment decides.
 */
namespace Lumvane.Subsystem.Model;

/// <summary>Something that a character says.</summary>
public sealed class TextMessageSettings : BaseMessageSettings
{
    public Sprite? Avatar;
    public string Name = "";
    public string Text = "";
    public Color TextColor = Color.White;
}
