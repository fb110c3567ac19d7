/*
 * Keeps the list of live tweens and advances them in Update. A tween enlists itself from its
 * constructor, and it leaves the list at the end of an update that finds it dead. Nested tweens
 * stay listed but are passed over, because their sequence moves them. The To overloads differ only
 * in the blend they pass to the generic one.
 */
namespace Lumvane.Engine.Tweening;

/// <summary>Makes value tweens and moves all tweens on, once a frame.</summary>
public static class Tweens
{
    static readonly List<Tween> live = [];

    static Tweens() => Statics.OnReset(live.Clear);

    internal static long UpdateCount { get; private set; }

    /// <summary>Hands the writer a progress that runs from 0 to 1.</summary>
    public static ValueTween Progress(float seconds, Action<float> write, object? target = null) => new(target, seconds, null, write);

    public static ValueTween To(Func<float> read, Action<float> write, float end, float seconds, object? target = null) =>
        To(read, write, end, seconds, target, float.Lerp);

    public static ValueTween To(Func<Vector2> read, Action<Vector2> write, Vector2 end, float seconds, object? target = null) =>
        To(read, write, end, seconds, target, Vector2.Lerp);

    public static ValueTween To(Func<Vector3> read, Action<Vector3> write, Vector3 end, float seconds, object? target = null) =>
        To(read, write, end, seconds, target, Vector3.Lerp);

    /// <summary>Ends the target's tweens without completing them.</summary>
    public static void Kill(object target) => ForEachOf(target, tween => tween.Kill());

    /// <summary>Lets the target's paused tweens go on.</summary>
    public static void Resume(object target) => ForEachOf(target, tween => tween.Play());

    internal static void Enlist(Tween tween) => live.Add(tween);

    internal static void Update(float seconds)
    {
        UpdateCount++;
        // Callbacks may make tweens during the walk, so it goes by index and reads Count each
        // time; a foreach would throw when the list grows.
        for (int i = 0; i < live.Count; i++)
        {
            var tween = live[i];
            // A tween set going during this update waits for the next, so it does not spend a
            // frame's time that passed before it started.
            if (tween.Owner != null || tween.StartedIn == UpdateCount)
                continue;

            try
            {
                if (tween.HasLostTarget)
                    tween.Kill();

                tween.Advance(seconds);
            }
            catch (Exception exception)
            {
                // A writer that fails once would fail in every frame.
                EngineLog.Exception(exception);
                tween.Kill();
            }
        }

        // Kill only marks a tween as dead. Removing it here, after the walk, keeps the indexes
        // steady for the loop above.
        live.RemoveAll(static tween => !tween.IsAlive);
    }

    static ValueTween To<T>(Func<T> read, Action<T> write, T end, float seconds, object? target, Func<T, T, float, T> blend)
        where T : struct
    {
        // Both lambdas share this variable. ValueTween runs the reader before its first write, so
        // the blend never sees the default: from a start of 2 to an end of 10, progress 0.25
        // writes 4.
        T start = default;
        return new ValueTween(target, seconds, () => start = read(), progress => write(blend(start, end, progress)));
    }

    static void ForEachOf(object target, Action<Tween> action)
    {
        // The count is taken beforehand, so tweens made by the action's callbacks are not visited.
        for (int i = 0, count = live.Count; i < count; i++)
        {
            if (live[i].Target == target && live[i].Owner == null)
                action(live[i]);
        }
    }
}
