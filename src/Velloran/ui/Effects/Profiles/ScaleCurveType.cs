namespace Lumvane.Subsystem.UI;

/// <summary>Whether a profile scales by one curve, or by one for each axis.</summary>
public enum ScaleCurveType
{
    None = 0,
    Uniform = 1,
    Separate = 2,
}
