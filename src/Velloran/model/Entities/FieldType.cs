namespace Lumvane.Subsystem.Model;

/// <summary>The boards on which a model belongs.</summary>
[Flags]
public enum FieldType
{
    Main = 1,
    Crossroads = 2,
    Reliquary = 4,
    Bonus = 8,
    All = int.MaxValue,
}
