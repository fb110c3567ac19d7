namespace Lumvane.Velloran;

/// <summary>The frame-rate caps.</summary>
public sealed class FPSSettings : ModuleSettings
{
    /// <summary>At least two, slowest first. A new player starts with the second.</summary>
    public List<FPS> fpses = [];
}
