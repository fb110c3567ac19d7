namespace Lumvane.Subsystem.Model;

/// <summary>The messenger's window. Whoever lists it in the window table must also bind the <see cref="DialogsManager"/>.</summary>
public class DialogWindowType : UIWindowType
{
    public static readonly MultiEnum MessengerWindow = new(ENUM_NAME, nameof(MessengerWindow));
}
