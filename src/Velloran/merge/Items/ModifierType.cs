namespace Lumvane.Core.Merge;

/// <summary>Whether a number is an amount or a percentage.</summary>
public enum ModifierType
{
    Flat = 0,
    PercentMult = 1,
}
