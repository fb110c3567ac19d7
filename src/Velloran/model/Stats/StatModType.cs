namespace Lumvane.Subsystem.Model;

/// <summary>How a modifier acts: flat amounts are added first, then the sum is scaled by the percentages.</summary>
public enum StatModType
{
    Flat = 100,
    PercentMult = 200,
}
