namespace Lumvane.Services;

/// <summary>The back end that knows the player. Its calls fail with a <see cref="ServiceException"/>.</summary>
public interface IGamingBackEnd
{
    event Action? OnSignedIn;
    event Action? OnSignedOut;
    event Action<ServiceException>? OnSignInFailed;
    event Action? OnExpired;

    bool IsInitialized { get; }

    bool IsAuthorized { get; }

    string? PlayerId { get; }

    Task Initialize(string environment);

    Task SignIn(string authCode);

    Task SignInAnonymously();
}
