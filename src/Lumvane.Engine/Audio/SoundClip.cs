namespace Lumvane.Engine.Audio;

/// <summary>A sound, given as a recipe. Its length follows from the recipe; its samples are made only once a device needs them.</summary>
public sealed class SoundClip : SettingsAsset, IPreparedAsset
{
    private static Task backlog = Task.CompletedTask;

    /// <summary>Beats a minute. At 60, the lengths of notes are seconds.</summary>
    public float tempo = 60;

    /// <summary>When above 0, the clip is this many beats long and loops without a seam: what rings on is heard at its start.</summary>
    public float loopBeats;

    /// <summary>How much of the room is heard, 0 to 1.</summary>
    public float room = 0.15f;

    /// <summary>Seconds for which the room rings.</summary>
    public float roomTime = 0.6f;

    /// <summary>Semitones added to every layer: the quick way to a variant.</summary>
    public float transpose;

    public List<SoundLayer> layers = [];

    private readonly Lazy<Task<short[]>> samples;
    private float? length;

    public SoundClip() => samples = new(() => Task.Run(() => Synthesiser.Render(this)));

    public bool IsSeamless => loopBeats > 0;

    /// <summary>The length in seconds.</summary>
    /// <exception cref="FormatException">A layer's notes cannot be read.</exception>
    public float Length => length ??= IsSeamless ? loopBeats * Beat : RingingLength;

    internal float Beat => 60 / tempo;

    /// <summary>Seconds until the last note and the room have died away.</summary>
    internal float RingingLength => layers.Select(layer => layer.End(Beat)).DefaultIfEmpty().Max() + (room > 0 ? roomTime * 0.7f : 0);

    /// <summary>The interleaved stereo samples, made on a worker thread at the first request.</summary>
    internal Task<short[]> Samples => samples.Value;

    /// <summary>With a device, queues the clip to be made in the background, one clip at a time. Nobody has to wait for it.</summary>
    public Task Prepare()
    {
        if (SoundMixer.HasDevice)
        {
            backlog = backlog.ContinueWith(_ => Samples, TaskScheduler.Default).Unwrap();
        }

        return Task.CompletedTask;
    }
}
