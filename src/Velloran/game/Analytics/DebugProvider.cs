/*
 * Logs each event with its parameters one to a line, built in a single StringBuilder that is
 * reused between events, so Init must run before the first event that has parameters.
 */
using System.Globalization;
using System.Text;

namespace Lumvane.Velloran;

/// <summary>Writes analytics events to the game's log.</summary>
public class DebugProvider(DebugAnalyticSettings settings) : AnalyticProvider
{
    public readonly DebugAnalyticSettings settings = settings;

    private StringBuilder _sb = null!;

    public override bool Ready => true;

    public override AnalyticTarget Target => AnalyticTarget.Debug;

    public override void Init() => _sb = new StringBuilder();

    public override void Event(string name, IReadOnlyDictionary<string, object>? parameters)
    {
        // Only null takes this short form. An empty dictionary goes on and logs the name followed
        // by an empty line.
        if (parameters == null)
        {
            Log.Info("DebugProvider.Event: " + name);
            return;
        }

        _sb.Clear();
        foreach (var (key, value) in parameters)
        {
            // The invariant culture writes 1.5 as "1.5" whatever the device's language.
            _sb.Append(CultureInfo.InvariantCulture, $"\t{key}: {value}\n");
        }

        Log.Info("DebugProvider.Event: {0}\n{1}", name, _sb);
    }
}

/// <summary>Makes a <see cref="DebugProvider"/>.</summary>
public class DebugAnalyticSettings : AnalyticProviderSettings
{
    public override AnalyticProvider CreateProvider() => new DebugProvider(this);
}
