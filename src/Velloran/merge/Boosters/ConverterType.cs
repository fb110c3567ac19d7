namespace Lumvane.Core.Merge;

/// <summary>How the information panel presents a converter.</summary>
public enum ConverterType
{
    Level = 0,
    Charges = 1,
    ResX = 2,
}
