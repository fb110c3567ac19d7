/*
 * Fetches the configured page and polls the request, about 60 times a second, so that the wait can
 * end early when the application quits.
 */
namespace Lumvane.Velloran;

/// <summary>Tells whether the device can reach the internet, by fetching one page.</summary>
public static class ConnectionCheckManager
{
    private const float PollSeconds = 0.016f;

    private static bool _isConnected;

    static ConnectionCheckManager() => Statics.OnReset(() => _isConnected = false);

    public static string URL => ConnectionCheckSettings.Instance.URL;

    public static async Task<bool> IsConnected()
    {
        var request = OutsideServices.Current.Web.Get(URL);
        while (!request.IsCompleted)
        {
            if (App.IsQuitting)
            {
                // Quitting answers as offline but leaves the stored result as it was.
                return false;
            }

            await Clock.Delay(PollSeconds);
        }

        // The request has completed by now, so this gives its result without waiting, or throws
        // its failure to the caller.
        _isConnected = await request;
        return _isConnected;
    }
}
