/*
 * Runs the SoundCoreManager on a small fixture and looks at the sources playing in the scene and
 * at the mixer. The fixture has to be in place before the assets are loaded, and the settings
 * loaded before the manager is built; the field order and the constructor see to that. Clips load
 * and fades run only as the driver steps frames, so tests advance it before they look.
 */
namespace Lumvane.Velloran.Tests;

public sealed class SoundCoreManagerTests : IDisposable
{
    private readonly IDisposable content = ContentLoader.UseFixture("""
        {
          "AssetsSettings": { "ModulesSettingsRefs": "*" },
          "SaveSettings": {},
          "SoundSettings": { "mixer": "Main", "musicChangeDuration": 2, "profiles": "*" },
          "SoundMixer Main": { "groups": "*" },
          "MixerGroup Effects": { "parameter": "VolumeSFX" },
          "MixerGroup Low": { "parameter": "LowVolumeSFX" },
          "MixerGroup Medium": { "parameter": "MediumVolumeSFX" },
          "MixerGroup Music": { "parameter": "VolumeMusic" },
          "SoundClip A": { "loopBeats": 0.5 },
          "SoundClip B": { "loopBeats": 0.5 },
          "SoundClip C": { "loopBeats": 0.5 },
          "SoundProfile Tap": { "slot": "MergeTap", "group": "Effects", "sounds": ["A", "B"] },
          "SoundProfile Empty": { "slot": "UIFail" },
          "SoundProfile Game": { "slot": "MusicGameMerge", "sounds": ["A", "B"] },
          "SoundProfile Menu": { "slot": "MusicMainMenu", "sounds": ["C"] }
        }
        """);

    private readonly Driver driver = Driver.Empty();
    private readonly AssetsManager assets = new();
    private readonly SaveManager saves = new();
    private readonly SoundCoreManager sound;

    public SoundCoreManagerTests()
    {
        driver.Await(assets.InitializeAsync());
        driver.Await(assets.LoadModulesSettings());
        sound = new SoundCoreManager(assets, saves);
    }

    private static List<SoundSource> Playing => [.. Scenes.FindAll<SoundSource>().Where(source => source.IsPlaying)];

    /// <summary>
    /// Taken down in the reverse order of creation: the driver goes while its content is still
    /// there.
    /// </summary>
    public void Dispose()
    {
        driver.Dispose();
        content.Dispose();
    }

    /// <summary>
    /// The fixture has no profile for None or MergeDrag, and the one for UIFail has no sounds. Both
    /// cases must stay silent without throwing.
    /// </summary>
    [Theory]
    [InlineData(SoundSlot.None)]
    [InlineData(SoundSlot.MergeDrag)]
    [InlineData(SoundSlot.UIFail)]
    public void ASilentSlotTakesNoPlayer(SoundSlot slot)
    {
        Assert.Null(sound.TryPlayOne(slot, true, 0));
        Assert.Null(sound.TryPlayOne(slot, 1, true));
        sound.PlayLoop(slot);
        sound.StopLoop();
        sound.SetMusic(slot);

        // Inactive holders count too, so not even a pooled player may have been made.
        Assert.Empty(Scenes.FindAll<SoundHolder>(includeInactive: true));
    }

    [Fact]
    public void AOneShotPlaysTheIndexedClipAndItsPlayerIsReused()
    {
        var holder = sound.TryPlayOne(SoundSlot.MergeTap, 1, true)!;
        driver.Until(() => holder.IsPlaying);
        Assert.Equal(("B", "Effects"), (holder.source.Clip?.Name, holder.source.Group?.Name));

        // At the end of its clip the player switches itself off and lets go of the clip, which
        // makes it free for the next call.
        driver.Until(() => !holder.Object.Active);
        Assert.Null(holder.source.Clip);

        // Index 2 wraps round the two sounds to A.
        Assert.Same(holder, sound.TryPlayOne(SoundSlot.MergeTap, 2, false));
        driver.Seconds(1);
        Assert.Equal("A", holder.source.Clip?.Name);
        Assert.True(holder.Object.Active);
    }

    [Fact]
    public void ThePlaylistRunsForEverUntilAnotherTakesOver()
    {
        sound.SetMusic(SoundSlot.MusicGameMerge);
        driver.Seconds(0.25f);
        // A quarter of a second into a fade of two seconds, the music must be audible but not yet
        // past half volume.
        Assert.InRange(Assert.Single(Playing).Volume, 0.01f, 0.5f);
        Assert.Equal(["A", "B"], ClipsHeardIn(200));

        // Two sources play while one clip fades into the next, so this waits for a moment with
        // just one.
        driver.Until(() => Playing.Count == 1);
        sound.SetMusic(SoundSlot.MusicMainMenu);
        // Half a second longer than the fade, so the old playlist must be gone and only C is
        // heard.
        driver.Seconds(2.5f);
        Assert.Equal(["C"], ClipsHeardIn(120));

        // The faded-out player is back in the pool, and must not stay mute.
        Assert.All(Enumerable.Range(0, 3), _ => Assert.Equal(1, sound.TryPlayOne(SoundSlot.MergeTap)!.source.Volume));
    }

    [Fact]
    public void TheLoopRunsUntilStoppedEvenWhileItsClipIsLoading()
    {
        sound.PlayLoop(SoundSlot.MergeTap);
        // No frame has run since PlayLoop, so the clip can't have started. When it arrives later,
        // it must find the loop cancelled.
        sound.StopLoop();
        Assert.Empty(ClipsHeardIn(10));

        sound.PlayLoop(SoundSlot.MusicMainMenu);
        driver.Seconds(2);
        Assert.Equal("A", Assert.Single(Playing).Clip?.Name);

        sound.StopLoop();
        Assert.Empty(Playing);
    }

    [Theory]
    [InlineData(0, -80)]
    [InlineData(0.25f, -16.02f)]
    [InlineData(1.5f, 0)]
    public void AVolumeReachesTheMixerAndComesBackFromTheRecord(float volume, float decibels)
    {
        var mixer = assets.GetModuleSettings<SoundSettings>()!.mixer;
        string[] parameters = ["VolumeSFX", "LowVolumeSFX", "MediumVolumeSFX"];
        var reported = new List<float>();
        sound.OnSoundChange += reported.Add;
        // The store has to be loaded before the manager reads its record from it.
        saves.Execute().Start();
        sound.Load();

        sound.VolumeSFX = volume;
        // Only the mixer's value is bounded: 1.5 gives 0 decibels and 0 gives the floor of -80,
        // while the event and the record carry the volume as it was set.
        Assert.Equal([volume], reported);
        Assert.True(sound.Dirty);
        Assert.All(parameters, name => Assert.Equal(decibels, mixer.GetFloat(name)!.Value, 0.01f));

        sound.Save();
        // Upsets the mixer, so the right levels afterwards can come only from the saved record.
        Array.ForEach(parameters, name => mixer.SetFloat(name, -3));
        var next = new SoundCoreManager(assets, saves);
        next.Load();
        // Loading applies the volume without marking the manager dirty, or each launch would cause
        // a needless save.
        Assert.Equal((volume, false), (next.VolumeSFX, next.Dirty));
        Assert.All(parameters, name => Assert.Equal(decibels, mixer.GetFloat(name)!.Value, 0.01f));
    }

    /// <summary>
    /// Steps frame by frame and gathers the names of the clips playing in each. The set is sorted,
    /// so results compare in a fixed order whichever clip came first.
    /// </summary>
    private SortedSet<string> ClipsHeardIn(int frames)
    {
        var names = new SortedSet<string>();
        for (var frame = 0; frame < frames; frame++)
        {
            driver.Step();
            names.UnionWith(Playing.Select(source => source.Clip!.Name));
        }

        return names;
    }
}
