/*
 * Holds the real sound content to two rules: each slot in use has sounds and a volume the player
 * controls, and each rendered clip is level and clean at its edges. Clips are rendered to 16-bit
 * samples in parallel and then measured, with seamless clips judged at their seam and others at
 * both ends.
 */
namespace Lumvane.Velloran.Tests;

/// <summary>Renders and measures the shipped sounds.</summary>
public sealed class SoundContentTests : IDisposable
{
    /// <summary>
    /// These are matched against the end of a slot's name, so "MainMenu" also leaves out
    /// MusicMainMenu.
    /// </summary>
    private static readonly string[] NotInTheGame =
        ["None", "MainMenu", "Beetle", "Beholder", "Gryphon", "DragEnt", "Ifrit", "Lich", "Chupa", "Deep", "SeaDevil", "Unicorn"];

    private readonly Driver driver = Driver.Empty();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void EverySlotOfTheGameSoundsThroughAGroupThatThePlayerCanMute()
    {
        var profiles = ContentLoader.All<SoundSettings>().Single().ProfileBySlot;

        Assert.All(Enum.GetValues<SoundSlot>().Where(slot => !NotInTheGame.Any(slot.ToString().EndsWith)), slot =>
        {
            var profile = profiles[slot];
            Assert.NotEmpty(profile.sounds);
            Assert.All(profile.sounds, sound => Assert.True(sound.weight > 0));
            // Matching the end also lets LowVolumeSFX and MediumVolumeSFX pass.
            Assert.EndsWith(slot == SoundSlot.MusicGameMerge ? "VolumeMusic" : "VolumeSFX", profile.group?.parameter);
        });
    }

    [Fact]
    public void EveryClipIsEvenlyLoudAndFreeOfClippingAndClicks()
    {
        var rendered = ContentLoader.All<SoundClip>().AsParallel().Select(clip => (clip, Synthesiser.Render(clip))).ToList();

        Assert.Contains(rendered, entry => entry.clip is { Name: "MusicGameMerge", IsSeamless: true, Length: >= 60 });
        Assert.All(rendered, entry =>
        {
            var samples = Array.ConvertAll(entry.Item2, sample => (float)sample / short.MaxValue);
            Assert.InRange(Loudness.Of(samples) - Synthesiser.StandardLoudness, -1, 1);
            Assert.InRange(Decibels.FromGain(Loudness.Peak(samples)), -20, -1);
            if (entry.clip.IsSeamless)
            {
                // A loop jumps from its end to its start. That jump, taken over two samples like
                // the steps measured here, may be no larger than the steepest step near the start,
                // or it would be heard as a click.
                var steepestNearby = Enumerable.Range(2, 2000).Max(i => Math.Abs(samples[i] - samples[i - 2]));
                Assert.InRange(Math.Abs(samples[0] - samples[^2]), 0, steepestNearby);
            }
            else
            {
                // A clip that doesn't loop must begin and end close to silence, since a sudden
                // edge clicks.
                Assert.InRange(Loudness.Peak(samples.AsSpan(0, 4)), 0, 0.005f);
                Assert.InRange(Loudness.Peak(samples.AsSpan(^2000)), 0, 0.005f);
            }
        });
    }
}
