namespace Lumvane.Engine.Audio;

/// <summary>The raw material of an instrument's tone.</summary>
public enum Waveform
{
    /// <summary>A sine with the instrument's overtones: bells, bars, strings, flutes, bubbles, thuds.</summary>
    Sine,

    /// <summary>Rich and buzzy, to be shaped by a cutoff or by vowels: pads and voices.</summary>
    Saw,

    /// <summary>A band of noise around the note's pitch: wind, fire, paper, earth.</summary>
    Noise,
}
