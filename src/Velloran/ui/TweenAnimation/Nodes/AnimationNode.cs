namespace Tavik.TweenAnimator;

/// <summary>One entry of a <see cref="TweenAnimator"/>. Nodes never chain: each sits at its own time.</summary>
public abstract class AnimationNode
{
    /// <summary>Seconds from the start of the sequence.</summary>
    public float time;

    public abstract void AppendTo(Sequence sequence);

    /// <summary>Inserts a callback that writes one value.</summary>
    protected void Set(Sequence sequence, Action write) => sequence.InsertCallback(time, write);

    /// <summary>A kind without an accessor is a mistake in the layout, and is reported when the sequence is built.</summary>
    protected T Served<T>(T? accessor, Enum kind)
        where T : Delegate => accessor ?? throw new InvalidOperationException($"{GetType().Name} cannot drive the kind {kind}.");

    /// <summary>The material to write to: the shared one, or a copy that the graphic then has to itself.</summary>
    protected static Material MaterialOf(Graphic target, bool shared) =>
        target.Material = shared ? target.Material ?? new Material() : target.Material?.Copy() ?? new Material();
}
