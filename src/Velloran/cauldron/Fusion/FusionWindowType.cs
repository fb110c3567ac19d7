/*
 * Keys under which the two fusion questions are shown; each name matches a template in
 * FusionLayouts.
 */
namespace Lumvane.Velloran.Brewing;

/// <summary>The questions asked before a fusion.</summary>
public class FusionWindowType : UIWindowType
{
    public static readonly MultiEnum FusionWarning = new(ENUM_NAME, nameof(FusionWarning));
    public static readonly MultiEnum ExperienceFusionWarning = new(ENUM_NAME, nameof(ExperienceFusionWarning));
}
