namespace Lumvane.Engine.Audio;

/// <summary>A timbre and an envelope, shared by the recipes that play it. Times are in seconds, pitches in semitones.</summary>
public sealed class Instrument : SettingsAsset
{
    public Waveform wave;
    public List<Overtone> overtones = [];

    public float attack = 0.004f;

    /// <summary>When above 0, the instrument is struck: a note dies away in this time, whatever its written length.</summary>
    public float decay;

    /// <summary>How long a held note takes to fade after its written length.</summary>
    public float release = 0.08f;

    /// <summary>How far from its pitch a note starts. It has all but settled after <see cref="bendTime"/>.</summary>
    public float bend;
    public float bendTime = 0.05f;

    public float vibrato;
    public float vibratoRate = 5.5f;

    /// <summary>How deeply the level flutters, 0 to 1. A fast flutter makes a growl, a croak or a purr.</summary>
    public float tremolo;
    public float tremoloRate = 6;

    /// <summary>When above 0, a second saw plays this far above the first, for a wide, slowly beating tone.</summary>
    public float detune;

    /// <summary>Noise mixed into a pitched tone.</summary>
    public float breath;

    /// <summary>How narrow the band of a noise is: 1 is a rush, 10 nearly a whistle.</summary>
    public float resonance = 1;

    /// <summary>Hertz above which the tone is rolled off.</summary>
    public float cutoff = 7000;

    /// <summary>Scales the resonances of vowels: below 1 for a big creature, above 1 for a small one.</summary>
    public float throat = 1;

    /// <summary>Seconds for which a note of the given written length sounds.</summary>
    internal float Sounding(float written) => decay > 0 ? attack + decay : written + release;
}
