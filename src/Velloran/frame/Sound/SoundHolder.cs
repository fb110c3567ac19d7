namespace Lumvane.Architecture;

/// <summary>A pooled player: a sound source that tells when it starts and when it falls silent.</summary>
public sealed class SoundHolder : Component
{
    public SoundSource source = null!;

    public event Action? OnStart;

    public event Action? OnComplete;

    /// <summary>Whether the source was playing on the last frame.</summary>
    public bool IsPlaying { get; private set; }

    public static ObjectsPool<SoundHolder> CreatePool()
    {
        // The players outlive scene loads along with their parent.
        var parent = new SceneObject("Pool:SoundHolder");
        Scenes.Keep(parent);
        return new ObjectsPool<SoundHolder>(Create, holder => holder.Object.Active = true, PutAway, holder => Destroy(holder.Object),
            () => Destroy(parent));

        SoundHolder Create()
        {
            var holder = new SoundHolder();
            new SceneObject(nameof(SoundHolder)) { new SoundSource(), holder }.SetParent(parent);
            return holder;
        }

        void PutAway(SoundHolder holder)
        {
            // A player cut off in mid-sound must not report that end to its next user.
            holder.IsPlaying = false;
            holder.Object.Active = false;
            holder.Object.SetParent(parent);
        }

        static void Destroy(SceneObject sceneObject)
        {
            if (sceneObject.IsAlive())
            {
                sceneObject.Destroy();
            }
        }
    }

    protected override void WhenCreated() => source = Object.Require<SoundSource>();

    protected override void EachFrame()
    {
        if (source.IsPlaying != IsPlaying)
        {
            IsPlaying = !IsPlaying;
            (IsPlaying ? OnStart : OnComplete)?.Invoke();
        }
    }
}
