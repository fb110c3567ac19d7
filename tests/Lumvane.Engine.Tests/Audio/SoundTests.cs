/*
 * Checks sound from the written score down to mixed samples. Tests either step the driver with no
 * device attached, so that sources run on game time, or pass the clip through Heard and then call
 * Listen, which pulls samples from the static SoundMixer and steps the game in turn. Sources must
 * be in the scene to be played, which Source sees to.
 */
using Lumvane.Engine.Audio;

namespace Lumvane.Engine.Tests.Audio;

public sealed class SoundTests : IDisposable
{
    /// <summary>
    /// The samples of one frame at 60 frames a second, with two channels interleaved.
    /// </summary>
    private const int FrameSamples = 2 * SoundMixer.SampleRate / 60;

    private readonly Driver driver = Driver.Empty();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void ScoreReadsRestsChordsGlidesAndKeepsTheLastLength()
    {
        var notes = Score.Parse("A4:0.5 - | C4+Eb4@0.5 F#3>A3/ia:2");

        Assert.Equal([(0f, 0.5f, 1f), (1f, 0.5f, 0.5f), (1f, 0.5f, 0.5f), (1.5f, 2f, 1f)],
            notes.Select(note => (note.Start, note.Beats, note.Strength)));
        Assert.Equal([69f, 60, 63, 54, 57], notes.SelectMany(note => note.Pitches));
        Assert.Equal("ia", notes[^1].Vowels);
        Assert.Throws<FormatException>(() => Score.Parse("H4"));
    }

    [Fact]
    public void NotesAreInTune()
    {
        var samples = Synthesiser.Render(Clip("A4:1.1"));

        // Counts upward zero crossings in one channel over exactly one second, which for A4 is
        // 440, give or take one at the ends. The first 1000 sample pairs are skipped, which is why
        // the clip is longer than a second.
        var cycles = Enumerable.Range(1000, SoundMixer.SampleRate).Count(i => samples[2 * i] < 0 && samples[2 * i + 2] >= 0);
        Assert.InRange(cycles, 439, 441);
    }

    [Theory]
    [InlineData("A4:0.5", 0, 30)]
    [InlineData("A4:0.5", 0.25f, 45)]
    [InlineData("-", 0, 1)]
    public void WithoutADeviceASourcePlaysForItsDelayAndLength(string notes, float delay, int frames)
    {
        var source = Source(Clip(notes));

        // Half a beat lasts 30 steps, and a delay of 0.25 adds 15. The release of 0.01 is shorter
        // than a step, so two more steps are enough to end it.
        source.Play(delay);
        driver.Step(frames);
        Assert.True(source.IsPlaying);
        driver.Step(2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void PlayingWithoutAClipOrOnAnInactiveObjectIsHarmless()
    {
        var bare = new SoundSource();
        Scenes.Add(bare.Object);
        var asleep = Source(Clip("A4:1"));
        asleep.Object.Active = false;

        bare.Play();
        asleep.Play();
        bare.Stop();
        driver.Step();

        Assert.False(bare.IsPlaying || asleep.IsPlaying);
    }

    [Fact]
    public void APileOfSoundsDoesNotClipAndAMutedParentGroupSilencesIt()
    {
        var master = new MixerGroup { parameter = "Master" };
        var clip = Heard(Clip("A4:2"));
        for (var i = 0; i < 20; i++)
        {
            Source(clip, new MixerGroup { parent = master }).Play();
        }

        Assert.InRange(Loudness.Peak(Listen(10)), 0.8f, 0.96f);

        // The sources belong to child groups, so silence here shows that the parent's level
        // reaches them. Two frames are thrown away first, to let the change take effect.
        new SoundMixer { groups = [master] }.SetFloat("Master", -80);
        Listen(2);
        Assert.Equal(0, Loudness.Peak(Listen(2)));
    }

    [Fact]
    public void StoppingFadesWithoutAClick()
    {
        var source = Source(Heard(Clip("A2:2")));
        source.Play();
        var before = Listen(7);

        source.Stop();
        float[] heard = [.. before, .. Listen(3)];

        // The stop has to fall where the wave is away from zero, or a sudden cut would make no
        // jump to find. Samples two apart belong to the same channel.
        Assert.True(Math.Abs(before[^1]) > 0.05f);
        Assert.All(heard.Zip(heard.Skip(2)), pair => Assert.InRange(pair.Second - pair.First, -0.01f, 0.01f));
        Assert.Equal(0, heard[^1]);
    }

    [Fact]
    public void ASeamlessClipStartedAgainAFewFramesLateCarriesOnAndOtherwiseEnds()
    {
        // C5 keeps the length 0.25, so the clip loops after 0.5 beats, or 30 frames.
        var clip = Heard(Clip("A4:0.25 C5", loopBeats: 0.5f));
        var first = Source(clip);
        first.Play();
        var heard = Listen(34);
        Assert.False(first.IsPlaying);

        Source(clip).Play();
        heard = [.. heard, .. Listen(26)];

        // Frames 31 to 59 repeat frames 1 to 29, although the second source started only at frame
        // 34. It therefore joins the loop where it had got to, and doesn't begin it again.
        Assert.Equal(heard[FrameSamples..(30 * FrameSamples)], heard[(31 * FrameSamples)..]);
        Listen(40);
        Assert.Equal(0, Loudness.Peak(Listen(2)));
    }

    private static SoundClip Clip(string notes, float loopBeats = 0) =>
        new() { room = 0, loopBeats = loopBeats, layers = [new() { instrument = new() { release = 0.01f }, notes = [notes] }] };

    /// <summary>Attaches a device, and has the clip ready for it.</summary>
    private static SoundClip Heard(SoundClip clip)
    {
        // An empty read is enough to attach the device. Waiting for the samples then keeps a test
        // from listening before they are rendered.
        SoundMixer.Read([]);
        clip.Samples.Wait();
        return clip;
    }

    private static SoundSource Source(SoundClip clip, MixerGroup? group = null)
    {
        var source = new SoundSource { Clip = clip, Group = group };
        Scenes.Add(source.Object);
        return source;
    }

    private float[] Listen(int frames)
    {
        var heard = new float[frames * FrameSamples];
        for (var frame = 0; frame < frames; frame++)
        {
            SoundMixer.Read(heard.AsSpan(frame * FrameSamples, FrameSamples));
            driver.Step();
        }

        return heard;
    }
}
