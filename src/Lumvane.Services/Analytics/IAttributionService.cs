namespace Lumvane.Services;

/// <summary>Counts the milestones and the advert revenue of an installation.</summary>
public interface IAttributionService
{
    void TrackEvent(string token);

    void TrackAdRevenue(AdRevenue revenue);
}
