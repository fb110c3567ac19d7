/*
 * Renders a note block by block: Fill works out the pitch, has Oscillate write the raw wave, then
 * adds breath, sings the vowels, rolls off the highs and applies the envelope. The phases and
 * filters carry their state from one block to the next, so blocks must be filled in order and a
 * Tone serves a single note. Render finally scales the whole note to a peak of 1.
 */
namespace Lumvane.Engine.Audio;

/// <summary>Renders one note of an instrument.</summary>
internal sealed class Tone
{
    // Pitch, filters and envelope are worked out once for a block of samples, and the level is ramped across it.
    private const int Block = 32;
    /// <summary>
    /// Must stay a power of two, because AddSine wraps its index with a bit mask.
    /// </summary>
    private const int TableSize = 4096;
    private const float Rate = SoundMixer.SampleRate;
    /// <summary>
    /// The exponent of a fall to a thousandth: exp(-6.9) is about 0.001, or -60 decibels.
    /// </summary>
    private const float SixtyDecibels = 6.9f;

    private static readonly float[] Sine = [.. Enumerable.Range(0, TableSize).Select(i => MathF.Sin(MathF.Tau * i / TableSize))];

    private readonly Instrument instrument;
    private readonly Note note;
    private readonly float seconds;
    private readonly Random random;
    private readonly float[] phases;
    private Filter noiseBand;
    private Filter rollOff;
    private Throat throat;

    private Tone(Instrument instrument, Note note, float seconds, Random random)
    {
        (this.instrument, this.note, this.seconds, this.random) = (instrument, note, seconds, random);
        // Slot 0 is the fundamental and the overtones follow from slot 1. A detuned saw also uses
        // slot 1, which must exist even without overtones.
        phases = new float[instrument.overtones.Count + 2];
        rollOff = new Filter(instrument.cutoff);
    }

    /// <summary>Mono samples that start and end in silence and peak at 1.</summary>
    public static float[] Render(Instrument instrument, Note note, float seconds, float transpose, Random random)
    {
        var tone = new Tone(instrument, note, seconds, random);
        // Cut down to whole blocks, since Fill writes full ones: 0.1 seconds are 4410 samples, of
        // which 137 blocks or 4384 are kept.
        var samples = new float[(int)(instrument.Sounding(seconds) * Rate) / Block * Block];
        for (var start = 0; start < samples.Length; start += Block)
        {
            tone.Fill(samples.AsSpan(start, Block), start / Rate, transpose);
        }

        var peak = Loudness.Peak(samples);
        for (var i = 0; peak > 0 && i < samples.Length; i++)
        {
            samples[i] /= peak;
        }

        return samples;
    }

    private void Fill(Span<float> block, float time, float transpose)
    {
        // Stays at 1 after the written length, so a glide rests on its last pitch and vowel during
        // the release.
        var progress = seconds > 0 ? MathF.Min(time / seconds, 1) : 1;
        // Pitch 69 gives 440 Hz, and 12 semitones more double it to 880.
        var hertz = 440 * MathF.Pow(2, (Pitch(time, progress) + transpose - 69) / 12);
        Oscillate(block, time, hertz);

        var sings = note.Vowels.Length > 0;
        if (sings)
        {
            throat.Shape(note.Vowels, progress, instrument.throat);
        }

        var level = Level(time);
        // Aims at the level with which the next block begins, so the envelope has no steps at the
        // seams.
        var ramp = (Level(time + Block / Rate) - level) / Block;
        var breath = instrument.breath;
        for (var i = 0; i < Block; i++, level += ramp)
        {
            var sample = breath > 0 ? block[i] + breath * Noise() : block[i];
            // Breath is mixed in before this point, so the vowels shape it together with the tone.
            block[i] = rollOff.LowPass(sings ? throat.Sing(sample) : sample) * level;
        }
    }

    private void Oscillate(Span<float> block, float time, float hertz)
    {
        switch (instrument.wave)
        {
            case Waveform.Sine:
                AddSine(block, ref phases[0], hertz, 1);
                for (var i = 0; i < instrument.overtones.Count; i++)
                {
                    var overtone = instrument.overtones[i];
                    var fade = overtone.decay > 0 ? MathF.Exp(-SixtyDecibels * time / overtone.decay) : 1;
                    AddSine(block, ref phases[i + 1], hertz * overtone.ratio, overtone.level * fade);
                }

                break;
            case Waveform.Saw:
                AddSaw(block, ref phases[0], hertz, 1);
                if (instrument.detune > 0)
                {
                    AddSaw(block, ref phases[1], hertz * MathF.Pow(2, instrument.detune / 12), 0.6f);
                }

                break;
            case Waveform.Noise:
                // The constructor leaves this filter untuned, so it has to be tuned before its
                // first sample; doing so in each block lets the noise follow glides and bends.
                noiseBand.Tune(hertz, instrument.resonance);
                for (var i = 0; i < Block; i++)
                {
                    block[i] = noiseBand.BandPass(Noise());
                }

                break;
        }
    }

    private float Pitch(float time, float progress)
    {
        var pitches = note.Pitches;
        // With three pitches and progress 0.75 the place is 1.5, halfway from the second to the
        // third. At progress 1 the index is already the last, hence the Min below.
        var place = progress * (pitches.Length - 1);
        var index = (int)place;
        return float.Lerp(pitches[index], pitches[Math.Min(index + 1, pitches.Length - 1)], Smooth(place - index))
            + instrument.bend * MathF.Exp(-3 * time / instrument.bendTime)
            + instrument.vibrato * Smooth(time / 0.15f) * MathF.Sin(MathF.Tau * instrument.vibratoRate * time);
    }

    private float Level(float time)
    {
        var flutter = 1 - instrument.tremolo * (0.5f - 0.5f * MathF.Cos(MathF.Tau * instrument.tremoloRate * time));
        // A struck note has fallen by 60 decibels at attack plus decay, just where Sounding ends
        // it. A held one stays full for its written length and reaches 0 after the release.
        var fall = instrument.decay > 0
            ? MathF.Exp(-SixtyDecibels * MathF.Max(time - instrument.attack, 0) / instrument.decay)
            : 1 - Smooth((time - seconds) / instrument.release);
        return Smooth(time / instrument.attack) * fall * flutter;
    }

    private float Noise() => 2 * random.NextSingle() - 1;

    /// <summary>
    /// An attack of 0 needs no special case: at time 0 the division gives NaN, which fails both
    /// comparisons and yields 0, and later it gives infinity, which yields 1.
    /// </summary>
    private static float Smooth(float x) => x >= 1 ? 1 : x > 0 ? x * x * (3 - 2 * x) : 0;

    private static void AddSine(Span<float> block, ref float phase, float hertz, float level)
    {
        var step = hertz / Rate;
        // Leaves out sines too faint to matter and those above 19845 Hz, which come close to half
        // the sample rate, where they would fold back as false tones.
        if (level < 0.0002f || step > 0.45f)
        {
            return;
        }

        for (var i = 0; i < Block; i++, phase += step)
        {
            block[i] += level * Sine[(int)(phase * TableSize) & (TableSize - 1)];
        }

        // Drops the whole turns, which the mask has ignored anyway, so that the phase stays small
        // and keeps its precision.
        phase %= 1;
    }

    private static void AddSaw(Span<float> block, ref float phase, float hertz, float level)
    {
        var step = hertz / Rate;
        for (var i = 0; i < Block; i++)
        {
            // Rounding off the samples on either side of the jump keeps it from aliasing.
            var after = MathF.Max(1 - phase / step, 0);
            var before = MathF.Max(1 - (1 - phase) / step, 0);
            // The corrections are 0 except within one step of the jump. At phase 0 the plain saw
            // is -1 and the first correction adds 1, which puts the sample at 0, the middle of the
            // jump.
            block[i] += level * (2 * phase - 1 + after * after - before * before);
            // Takes off one turn at most, which keeps the phase below 1 as long as the step is
            // below 1.
            phase += phase + step >= 1 ? step - 1 : step;
        }
    }
}
