namespace Lumvane.Engine.Animation;

/// <summary>Plays one of its named clips at a time.</summary>
public sealed class Animator : Component
{
    /// <summary>While this parameter is set, every clip repeats.</summary>
    public const string LoopParameter = "Loop";

    readonly HashSet<string> raised = [];
    bool finished;

    public List<AnimatorClip> Clips { get; } = [];

    public AnimatorClip? Current { get; private set; }

    /// <summary>The length of the current clip in seconds, or 0 without one.</summary>
    public float StateLength => Current?.Length ?? 0;

    /// <summary>How many times the current clip has played through, fractions included.</summary>
    public float NormalizedTime { get; private set; }

    public bool GetBool(string parameter) => raised.Contains(parameter);

    public void SetBool(string parameter, bool value) => _ = value ? raised.Add(parameter) : raised.Remove(parameter);

    /// <summary>Starts a clip from its beginning. An unknown name leaves the current clip playing.</summary>
    public void Play(string state)
    {
        if (Clips.Find(clip => clip.Name == state) is not { } clip)
        {
            EngineLog.Warning($"The animator of '{Name}' has no state '{state}'.");
            return;
        }

        Current = clip;
        NormalizedTime = 0;
        finished = false;
        clip.Pose(0);
    }

    protected override void EachFrame()
    {
        if (Current is not { } clip || finished)
            return;

        NormalizedTime += clip.Length > 0 ? Clock.Delta / clip.Length : 1;
        finished = NormalizedTime >= 1 && !clip.Loops && !GetBool(LoopParameter);
        clip.Pose(finished ? 1 : NormalizedTime % 1);
    }
}
