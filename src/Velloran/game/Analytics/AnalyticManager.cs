namespace Lumvane.Velloran;

/// <summary>Hands every analytics event to the providers that it is meant for. It outlives a soft restart.</summary>
public static class AnalyticManager
{
    private static readonly List<AnalyticProvider> _providers = [];
    private static AnalyticTarget defaultTargets;

    static AnalyticManager() => Statics.OnReset(() =>
    {
        _providers.Clear();
        defaultTargets = default;
        Ready = false;
    });

    public static bool Ready { get; private set; }

    /// <summary>Starts the enabled providers one after another.</summary>
    public static async Task Init(AnalyticTarget targets)
    {
        if (Ready)
        {
            return;
        }

        defaultTargets = targets;
        _providers.Clear();
        foreach (var entry in AnalyticSettings.Instance.analytics.Where(entry => entry.enabled))
        {
            var provider = entry.CreateProvider();
            provider.Init();
            while (!provider.Ready)
            {
                await Clock.NextFrame();
            }

            _providers.Add(provider);
        }

        Ready = true;
    }

    public static void Event(string name, IReadOnlyDictionary<string, object>? parameters = null) =>
        Event(name, parameters, defaultTargets);

    /// <summary>An event sent before <see cref="Init"/> has ended is dropped.</summary>
    public static void Event(string name, IReadOnlyDictionary<string, object>? parameters, AnalyticTarget target)
    {
        if (!Ready)
        {
            Log.Info("Analytic not initialized! Please call Analytic.Init before Analytic.Event!");
            return;
        }

        foreach (var provider in _providers)
        {
            if ((provider.Target & target) != 0)
            {
                provider.Event(name, parameters);
            }
        }
    }
}
