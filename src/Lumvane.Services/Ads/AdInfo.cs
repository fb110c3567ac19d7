namespace Lumvane.Services;

/// <summary>What the advert network tells about one advert. The revenue is in US dollars.</summary>
public record AdInfo(string NetworkName, string NetworkPlacement, double Revenue);
