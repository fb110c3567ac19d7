namespace Lumvane.Services;

/// <summary>The device's own player account, which vouches for the player to the back end.</summary>
public interface IGamingPlatform
{
    void Activate();

    /// <summary>False when the login was refused or cancelled.</summary>
    Task<bool> Authenticate();

    /// <summary>Gives a server auth code. It is a secret: never log or store it.</summary>
    Task<string> RequestServerSideAccess(bool forceRefreshToken);
}
