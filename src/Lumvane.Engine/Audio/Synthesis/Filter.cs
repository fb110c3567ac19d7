/*
 * Splits each sample into low, band and high parts with the help of two remembered values, which
 * Tune leaves alone so that the frequency can move while sound runs through.
 */
namespace Lumvane.Engine.Audio;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
internal struct Filter
{
    private float slope;
    private float damping;
    private float scale;
    private float band;
    private float low;

    public Filter(float hertz, float resonance = 0.707f) => Tune(hertz, resonance);

    public void Tune(float hertz, float resonance)
    {
        // The tangent grows without bound towards 0.5, so anything above 19845 Hz is tuned as
        // 19845.
        slope = MathF.Tan(MathF.PI * MathF.Min(hertz / SoundMixer.SampleRate, 0.45f));
        damping = 1 / resonance;
        scale = 1 / (1 + slope * (slope + damping));
    }

    public float LowPass(float input) => Step(input).Low;

    /// <summary>
    /// Multiplying by the damping keeps the peak at 1 for any resonance.
    /// </summary>
    public float BandPass(float input) => Step(input).Band * damping;

    public float HighPass(float input) => Step(input).High;

    private (float Low, float Band, float High) Step(float input)
    {
        var bandOut = scale * (band + slope * (input - low));
        var lowOut = low + slope * bandOut;
        band = 2 * bandOut - band;
        low = 2 * lowOut - low;
        return (lowOut, bandOut, input - damping * bandOut - lowOut);
    }
}
