namespace Lumvane.Services;

/// <summary>What one advert earned.</summary>
public record AdRevenue(string Source, double Revenue, string Currency, string Network, string Unit, string Placement);
