namespace Tavik.TweenAnimator;

/// <summary>Starts a particle system afresh, or stops and clears it, children included.</summary>
public class ParticlesSetter : AnimationNode
{
    public required Particles particles;
    public bool play = true;

    public override void AppendTo(Sequence sequence) => Set(sequence, play ? Start : Stop);

    void Start()
    {
        particles.Clear();
        particles.Play();
    }

    void Stop()
    {
        particles.Stop();
        particles.Clear();
    }
}
