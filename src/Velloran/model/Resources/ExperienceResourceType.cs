namespace Lumvane.Subsystem.Model;

/// <summary>How the level table of an <see cref="ExperienceResource"/> is filled.</summary>
public enum ExperienceResourceType
{
    Simple = 0,
    Arifmetic = 1,
    Geometric = 2,
}
