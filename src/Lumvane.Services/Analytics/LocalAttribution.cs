/*
 * Stamps each report with the time of the call, then appends it only if Reach succeeds; a report
 * that fails is dropped without a retry.
 */
namespace Lumvane.Services;

/// <summary>Keeps attribution reports in a file.</summary>
public sealed class LocalAttribution(JsonLinesFile file) : StandIn, IAttributionService
{
    public void TrackEvent(string token) => Keep(new { time = Clock.UtcNow, token }).Forget();

    public void TrackAdRevenue(AdRevenue revenue) => Keep(new { time = Clock.UtcNow, adRevenue = revenue }).Forget();

    private async Task Keep(object report)
    {
        if (await Reach())
        {
            file.Append(report);
        }
    }
}
