namespace Lumvane.Engine.Tweening;

/// <summary>Drives an eased progress from 0 to 1 and hands it to a writer. Made by <see cref="Tweens"/> and the shortcuts.</summary>
public sealed class ValueTween : Tween
{
    readonly Action<float> write;
    Action? readStart;
    Ease ease;
    Curve? curve;
    bool hasWritten;

    internal ValueTween(object? target, float duration, Action? readStart, Action<float> write)
        : base(target)
    {
        Duration = MathF.Max(0, duration);
        this.readStart = readStart;
        this.write = write;
    }

    public override float Duration { get; }

    public ValueTween Eased(Ease value)
    {
        ease = value;
        curve = null;
        return this;
    }

    /// <summary>Eases by a designer's curve, which is free to overshoot.</summary>
    public ValueTween Eased(Curve value)
    {
        curve = value;
        return this;
    }

    internal override void ShowBeginning() => Write(0);

    private protected override void Apply(double time) => Write(time >= Duration ? 1 : (float)(time / Duration));

    private protected override void Undo(bool write)
    {
        if (write && hasWritten)
            Write(0);

        hasWritten = false;
    }

    void Write(float progress)
    {
        // The start is read once, when the tween's turn first comes, so that every replay covers the same ground.
        readStart?.Invoke();
        readStart = null;
        hasWritten = true;
        write(curve?.Evaluate(progress) ?? ease.Evaluate(progress));
    }
}
