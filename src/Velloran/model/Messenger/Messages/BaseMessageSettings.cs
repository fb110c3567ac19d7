namespace Lumvane.Subsystem.Model;

/// <summary>One message of a dialog.</summary>
public abstract class BaseMessageSettings
{
    public MessageAlignment _alignment;

    /// <summary>Set in play while the message has yet to animate in.</summary>
    public bool NewMessage;

    public virtual MessageAlignment MessageAlignment => _alignment;
}
