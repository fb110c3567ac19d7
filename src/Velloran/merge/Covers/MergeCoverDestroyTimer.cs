namespace Lumvane.Core.Merge;

/// <summary>How long a timed cover, such as the mimic's, stays on the board.</summary>
public sealed class MergeCoverDestroyTimer : ModuleSettings
{
    /// <summary>Seconds.</summary>
    public float countdown;
}
