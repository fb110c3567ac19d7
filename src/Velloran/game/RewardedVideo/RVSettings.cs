namespace Lumvane.Velloran;

/// <summary>Which placements there are. Their limits are remote values.</summary>
public class RVSettings : ModuleSettings
{
    public List<RVPlacement> rvPlacements = [];
}
