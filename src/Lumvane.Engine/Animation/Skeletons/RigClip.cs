namespace Lumvane.Engine.Animation;

/// <summary>A clip with its motions matched to the groups of one rig.</summary>
internal sealed class RigClip(float seconds, string? then, RigClip.Binding[] bindings)
{
    public float Seconds => seconds;

    public string? Then => then;

    /// <summary>One bit for each group that the clip moves.</summary>
    public ulong Moved { get; } = bindings.Aggregate(0ul, (bits, binding) => bits | 1ul << binding.Group);

    /// <summary>Adds the clip to the poses. Unless it loops, it holds its last keys once its length has passed.</summary>
    public void AddTo(Span<GroupPose> poses, double time, bool loop)
    {
        bool ended = !loop && time >= seconds;
        foreach (var (motion, group, mirrored) in bindings)
        {
            double periods = time / (motion.seconds > 0 ? motion.seconds : seconds) - motion.lag;
            float progress = ended ? 1 : (float)(periods - Math.Floor(periods));
            motion.AddTo(ref poses[group], progress, mirrored);
        }
    }

    internal readonly record struct Binding(GroupMotion Motion, int Group, bool Mirrored);
}
