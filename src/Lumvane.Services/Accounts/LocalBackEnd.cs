namespace Lumvane.Services;

/// <summary>Signs the player in under an id that is made once and kept in a file.</summary>
public sealed class LocalBackEnd(string idFile) : StandIn, IGamingBackEnd
{
    public event Action? OnSignedIn;
    public event Action? OnSignedOut;
    public event Action<ServiceException>? OnSignInFailed;
    public event Action? OnExpired;

    public bool IsInitialized { get; private set; }

    public bool IsAuthorized => PlayerId != null;

    public string? PlayerId { get; private set; }

    public Task Initialize(string environment) => Answer(() => IsInitialized = true);

    public Task SignIn(string authCode) => SignInAnonymously();

    public async Task SignInAnonymously()
    {
        try
        {
            PlayerId = await Answer(KeptId);
        }
        catch (ServiceException failure)
        {
            OnSignInFailed?.Invoke(failure);
            throw;
        }

        OnSignedIn?.Invoke();
    }

    /// <summary>Ends the session as a real back end may at any time.</summary>
    public void SignOut(bool expired = false)
    {
        PlayerId = null;
        (expired ? OnExpired : OnSignedOut)?.Invoke();
    }

    private string KeptId()
    {
        if (!App.Files.FileExists(idFile) || !Guid.TryParse(App.Files.ReadText(idFile), out var id))
        {
            id = Guid.NewGuid();
            App.Files.WriteAtomically(idFile, id.ToString("N"));
        }

        return id.ToString("N");
    }
}
