namespace Lumvane.Velloran;

/// <summary>Probes the connection now and then, and reports when it comes or goes. It starts out offline.</summary>
public sealed class ConnectionAnalyticManager : AnalyticTranslator, ITicked
{
    const float CheckSeconds = 15;

    float nextCheckTime = CheckSeconds;
    bool _isConnected;

    public void Tick()
    {
        if (Clock.UnscaledTime <= nextCheckTime)
            return;

        nextCheckTime = Clock.UnscaledTime + CheckSeconds;
        Probe().Forget();
    }

    async Task Probe()
    {
        bool isConnected = await ConnectionCheckManager.IsConnected();
        if (isConnected != _isConnected)
            Send("Internet_Changed", ("Status", isConnected ? "On" : "Off"));

        _isConnected = isConnected;
    }
}
