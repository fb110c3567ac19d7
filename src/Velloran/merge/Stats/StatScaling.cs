namespace Lumvane.Core.Merge;

/// <summary>Scales whole amounts by the player's stats.</summary>
public static class StatScaling
{
    /// <summary>The stat's total for an amount, with halves rounded to the even neighbour.</summary>
    public static int Scale(this StatsManager stats, PlayerStatType stat, int amount) =>
        (int)MathF.Round(stats.CalculateTotalValue(stat, amount));
}
