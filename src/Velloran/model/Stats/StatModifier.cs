namespace Lumvane.Subsystem.Model;

/// <summary>One bonus to a stat. A source holds at most one on each stat.</summary>
[method: ShortForm]
public sealed class StatModifier(float value, StatModType type, string? sourceId)
{
    /// <summary>An amount, or for a percentage a fraction: 0.1 is +10 %.</summary>
    public float Value = value;

    public StatModType Type = type;
    public string? SourceId = sourceId;

    /// <summary>Shown beside the bonus; not saved.</summary>
    public Sprite? Icon;

    public StatModifier()
        : this(0, StatModType.Flat, null)
    {
    }
}
