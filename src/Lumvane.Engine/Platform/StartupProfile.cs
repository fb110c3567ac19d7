using System.Runtime;

namespace Lumvane.Engine;

/// <summary>
/// Has the runtime note which methods the process compiles as it starts, in a file beside the player's data, and compile them on
/// spare cores ahead of need at the next launch. The first launch pays in full; every later one gets to its board sooner. A file
/// that is missing, stale or spoilt only costs that head start: the runtime checks it and passes over what does not fit.
/// </summary>
public static class StartupProfile
{
    public const string FileName = "startup.jitprofile";

    private static bool _started;

    /// <summary>Starts once a process, in the data folder of its first game; later games of the process share what it compiled.</summary>
    public static void Start(string dataFolder)
    {
        if (_started)
        {
            return;
        }

        _started = true;
        try
        {
            Directory.CreateDirectory(dataFolder);
            ProfileOptimization.SetProfileRoot(dataFolder);
            ProfileOptimization.StartProfile(FileName);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // A start without the head start; nothing else depends on it.
        }
    }
}
