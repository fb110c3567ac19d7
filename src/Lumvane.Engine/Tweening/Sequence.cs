/*
 * Plays child tweens and callbacks from a list kept sorted by start time. Insert claims a tween
 * through JoinSequence, which makes this sequence its Owner, and from then on Apply moves it by
 * seeking it to the sequence's time less its start. The base class calls Apply for each step and
 * Undo between loops. A child that is played or paused by itself loses its Owner, and Owned then
 * makes the sequence pass over it.
 */
namespace Lumvane.Engine.Tweening;

/// <summary>Tweens and callbacks laid out in time. They are applied by start time, then in the order they were added.</summary>
public sealed class Sequence(object? target = null) : Tween(target)
{
    readonly List<Entry> entries = [];
    float length;

    public override float Duration => length;

    /// <summary>A sequence with no target of its own lasts while any of its tweens still has one.</summary>
    internal override bool HasLostTarget => Target != null ? base.HasLostTarget : AllTweensHaveLostTargets();

    public Sequence Append(Tween tween) => Insert(length, tween);

    public Sequence AppendCallback(Action callback) => InsertCallback(length, callback);

    public Sequence AppendInterval(float seconds)
    {
        length += seconds;
        return this;
    }

    /// <summary>Takes over a tween, which will play from its beginning at the given time of the sequence.</summary>
    public Sequence Insert(float time, Tween tween)
    {
        tween.JoinSequence(this);
        return Add(new Entry(time, tween, null), tween.TotalDuration);
    }

    public Sequence InsertCallback(float time, Action callback) => Add(new Entry(time, null, callback), 0);

    internal override void ShowBeginning()
    {
        for (int i = 0; i < entries.Count && entries[i].Start <= 0; i++)
        {
            if (Owned(entries[i]) is { IsAlive: true, HasLostTarget: false } tween)
                tween.ShowBeginning();
        }
    }

    private protected override void Apply(double time)
    {
        // A callback may kill or rewind this sequence, which changes Run. The loop then stops, so
        // that no later entry is applied on top of the new state.
        int run = Run;
        for (int i = 0; i < entries.Count && entries[i].Start <= time && run == Run; i++)
        {
            var entry = entries[i];
            if (Owned(entry) is { } tween)
            {
                tween.Seek(time - entry.Start);
            }
            else if (!entry.Fired)
            {
                entry.Fired = true;
                EngineLog.Guard(entry.Callback);
            }
        }
    }

    private protected override void Undo(bool write)
    {
        // Backwards, so that where tweens share a property the earliest one writes last: after 0
        // to 5 and then 5 to 9, it writes 5 and then 0.
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            entries[i].Fired = false;
            Owned(entries[i])?.Reset(write);
        }
    }

    private protected override void Release()
    {
        foreach (var entry in entries)
        {
            var tween = Owned(entry);
            if (tween is { IsKept: true })
            {
                // Pausing clears the Owner, so a kept tween outlives the sequence and can be
                // played by itself.
                tween.Pause();
            }
            else
            {
                tween?.Kill();
            }
        }
    }

    Tween? Owned(Entry entry) => entry.Tween?.Owner == this ? entry.Tween : null;

    Sequence Add(Entry entry, float duration)
    {
        // Stepping back only past later starts keeps equal ones in the order added: a new entry at
        // 2 among 0, 2, 2, 5 goes in at index 3.
        int index = entries.Count;
        while (index > 0 && entries[index - 1].Start > entry.Start)
            index--;

        entries.Insert(index, entry);
        length = MathF.Max(length, entry.Start + duration);
        return this;
    }

    bool AllTweensHaveLostTargets()
    {
        // Stays false for a sequence that holds only callbacks or nothing, which therefore never
        // counts as having lost its target.
        bool any = false;
        foreach (var entry in entries)
        {
            if (entry.Tween is { HasLostTarget: false })
                return false;

            any |= entry.Tween != null;
        }

        return any;
    }

    sealed record Entry(float Start, Tween? Tween, Action? Callback)
    {
        public bool Fired { get; set; }
    }
}
