using System.Globalization;

namespace Lumvane.Velloran.Progression;

/// <summary>What one level of a spell gives and costs.</summary>
public sealed class SpellLevel
{
    /// <summary>Needs a source id of its own, or it replaces another level's bonus.</summary>
    public StatQuestElement stat = null!;
    public List<ResourceQuestElement> price = [];

    /// <summary>The bonus without its sign: in minutes for a dropper's time, in per cent for a percentage.</summary>
    public string ValueToString()
    {
        var size = Math.Abs(stat.modifier!.Value);
        var shown = stat.type == PlayerStatType.DropperTime ? size / 60 : stat.modifier.Type == StatModType.Flat ? size : size * 100;

        // Seven digits hide the rounding error of the scaling.
        return shown.ToString("G7", CultureInfo.InvariantCulture);
    }
}
