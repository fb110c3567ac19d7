namespace Lumvane.Services;

/// <summary>The reward as the advert network names it.</summary>
public record AdReward(string Label, int Amount);
