/*
 * Logs the player in by two steps: the gaming platform authenticates first, and the server access
 * code it then hands out is passed to the back end. Init attaches the logging handlers before
 * either step, so events raised during the sign-in reach the log. The platform step must come
 * first, because it stores the token that the back-end step is given. SignInAnonymously is a
 * separate route that uses no token, and the two properties ask the current back end on each read.
 */
namespace Lumvane.Velloran;

/// <summary>Signs the player in to the back end through the device's gaming platform, which is what the cloud save needs.</summary>
public static class AuthManager
{
    private static string? token;

    static AuthManager() => Statics.OnReset(() => token = null);

    /// <summary>
    /// Gives an empty string in place of null, so the log line reads "PlayerID: " while the back
    /// end has no id.
    /// </summary>
    public static string PlayerId => BackEnd.PlayerId ?? "";

    public static bool IsAuthorized => BackEnd.IsAuthorized;

    private static IGamingBackEnd BackEnd => OutsideServices.Current.BackEnd;

    /// <summary>Fails when the platform login does. A refusal by the back end only leaves the player signed out.</summary>
    public static async Task Init()
    {
        Listen();
        OutsideServices.Current.Platform.Activate();
        await LoginGamingPlatform();
        await SignInWithGamingPlatformAsync(token!);
    }

    public static async Task SignInAnonymously()
    {
        try
        {
            await BackEnd.SignInAnonymously();
        }
        catch (ServiceException)
        {
            // The player stays signed out.
        }
    }

    // A soft restart comes through here again.
    private static void Listen()
    {
        // Removing a handler that is not attached does nothing, so each pair leaves one
        // subscription however often Init runs. With the additions alone, a second pass would log
        // each event twice.
        BackEnd.OnSignedIn -= LogPlayerId;
        BackEnd.OnSignedIn += LogPlayerId;
        BackEnd.OnSignedOut -= LogSignedOut;
        BackEnd.OnSignedOut += LogSignedOut;
        BackEnd.OnSignInFailed -= LogSignInFailed;
        BackEnd.OnSignInFailed += LogSignInFailed;
        BackEnd.OnExpired -= LogSignedOut;
        BackEnd.OnExpired += LogSignedOut;
    }

    private static async Task LoginGamingPlatform()
    {
        var platform = OutsideServices.Current.Platform;
        // A refused login throws before the token is requested, so Init ends here and the back end
        // is never asked.
        if (!await platform.Authenticate())
        {
            EngineLog.Info("Login Unsuccessful");
            throw new ServiceException(ServiceError.Authentication, "Failed");
        }

        EngineLog.Info("Login with the gaming platform was successful.");
        token = await platform.RequestServerSideAccess(forceRefreshToken: true);
    }

    private static async Task SignInWithGamingPlatformAsync(string authCode)
    {
        // Both clauses catch ServiceException, so the filtered one has to stand first. Other
        // exception types pass on to the caller of Init.
        try
        {
            await BackEnd.SignIn(authCode);
            LogPlayerId();
            EngineLog.Info("SignIn is successful.");
        }
        catch (ServiceException exception) when (exception.Reason == ServiceError.Authentication)
        {
            EngineLog.Info("AuthenticationException: " + exception.Message);
        }
        catch (ServiceException exception)
        {
            EngineLog.Info("RequestFailedException: " + exception.Message);
        }
    }

    private static void LogPlayerId() => EngineLog.Info("PlayerID: " + PlayerId);

    private static void LogSignedOut() => EngineLog.Info("Signed Out!");

    private static void LogSignInFailed(ServiceException failure) =>
        EngineLog.Warning($"Sign in anonymously failed with error code: {failure.Reason}");
}
