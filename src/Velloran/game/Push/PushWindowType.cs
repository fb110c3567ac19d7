namespace Lumvane.Velloran;

/// <summary>The window that asks to allow notifications.</summary>
public class PushWindowType : UIWindowType
{
    public static readonly MultiEnum PushConfirm = new(ENUM_NAME, nameof(PushConfirm));
}
