namespace Lumvane.Subsystem.Model;

/// <summary>The side of the conversation on which a message stands.</summary>
public enum MessageAlignment
{
    Center = 0,
    Right = 1,
    Left = 2,
}
