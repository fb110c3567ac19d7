namespace Lumvane.Velloran;

/// <summary>Reserved for the player's answer about notifications. The system keeps that answer, so this is never written.</summary>
public sealed class PushConfirmationSave : SaveObject
{
    public bool isConfirmed;
}
