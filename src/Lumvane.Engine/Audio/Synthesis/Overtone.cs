namespace Lumvane.Engine.Audio;

/// <summary>One sine above an instrument's fundamental.</summary>
public sealed class Overtone
{
    /// <summary>Its frequency as a multiple of the note's.</summary>
    public float ratio = 2;

    /// <summary>Its strength beside the fundamental's 1.</summary>
    public float level = 0.5f;

    /// <summary>Seconds in which it dies away; at 0 it lasts as long as the note.</summary>
    public float decay;
}
