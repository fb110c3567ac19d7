namespace Lumvane.Engine.Drawing;

/// <summary>The two cuts of the game's typeface.</summary>
public enum FontWeight
{
    ExtraBold,
    SemiBold,
}
