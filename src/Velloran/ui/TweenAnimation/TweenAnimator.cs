namespace Tavik.TweenAnimator;

/// <summary>
/// Compiles a list of animation nodes into one reusable sequence. Layouts fill the list through <see cref="TweenAuthoring"/>.
/// </summary>
public class TweenAnimator : Component
{
    /// <summary>How many times the sequence plays; -1 repeats it without end.</summary>
    public int loops = 1;

    public bool playOnAwake;
    public List<AnimationNode> nodes = [];

    /// <summary>Not raised by a sequence on which a caller has set a completion callback of its own, until the next rebuild.</summary>
    public event Action? OnComplete;

    /// <summary>None until the component is created or first played.</summary>
    public Sequence? sequence { get; set; }

    public float Duration => sequence?.TotalDuration ?? 0;

    /// <summary>Builds the sequence anew, which is also when anchors and start-from-self values are read.</summary>
    public void RebuildSequence()
    {
        sequence?.OnComplete(null).Kill();
        sequence = new Sequence(this);
        sequence.Kept().Pause();
        foreach (var node in nodes)
            node.AppendTo(sequence);

        sequence.Looped(loops).OnComplete(() => OnComplete?.Invoke());
    }

    public void Play() => Built().Restart();

    public void Stop() => Built().Rewind();

    public void RebuildAndPlay()
    {
        RebuildSequence();
        Play();
    }

    /// <summary>The sequence, built first if there is none. For callers that nest it or set its completion callback.</summary>
    public Sequence Built()
    {
        if (sequence == null)
            RebuildSequence();

        return sequence!;
    }

    protected override void WhenCreated()
    {
        // An owner that was created first may have built and started the sequence already.
        Built();
        if (playOnAwake)
            Play();
    }
}
