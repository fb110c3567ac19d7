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

    // A disk that refuses the new id still lets the player in: the id holds for this run, and the next one makes its own.
    private string KeptId()
    {
        if (!App.Files.FileExists(idFile) || !Guid.TryParse(App.Files.ReadText(idFile), out var id))
        {
            id = Guid.NewGuid();
            try
            {
                App.Files.WriteAtomically(idFile, id.ToString("N"));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                EngineLog.Warning($"The player's id cannot be written: {exception.Message}");
            }
        }

        return id.ToString("N");
    }
}
