namespace Lumvane.Engine.Animation;

/// <summary>
/// Shows a <see cref="SkeletonData"/>, fitted into its object's rectangle, and plays clips on numbered tracks. A higher track takes
/// over the groups that its clip moves. Tracks hold clips by name, so they outlast a change of data.
/// </summary>
public sealed class SkeletonView : Graphic
{
    public const int MainTrack = 1;
    public const string IdleClip = "idle";

    // Each view's clock starts this much further on than the last one's, which keeps a crowd out of step without drawing on chance.
    const double HeadStart = 7.639;

    static int viewCount;

    readonly List<SkeletonTrackState?> tracks = [];
    double clock = viewCount++ % 101 * HeadStart;

    static SkeletonView() => Statics.OnReset(() => viewCount = 0);

    /// <summary>Raised when a clip reaches its end; for a looping clip, every time it does.</summary>
    public event Action<SkeletonTrackState>? Completed;

    public SkeletonData? Data
    {
        get;
        set
        {
            Fresh |= field != value;
            field = value;
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>Takes the data and loops its idle clip on the main track.</summary>
    public SkeletonView ShowIdle(SkeletonData? data)
    {
        Data = data;
        Play(MainTrack, IdleClip, loop: true);
        return this;
    }

    /// <summary>Starts the clips that are set from their beginnings.</summary>
    public void Initialize()
    {
        foreach (var state in tracks)
        {
            state?.Time = 0;
            state?.IsComplete = false;
        }
    }

    /// <summary>Sets a clip on a track. A name that the data lacks is warned of and moves nothing.</summary>
    public SkeletonTrackState Play(int track, string clip, bool loop)
    {
        if (Data?.HasClip(clip) == false)
            EngineLog.Warning($"The skeleton \"{Data.Name}\" has no clip \"{clip}\".");

        while (tracks.Count <= track)
            tracks.Add(null);

        return tracks[track] = new SkeletonTrackState(track, clip, loop);
    }

    /// <summary>None for an empty track.</summary>
    public SkeletonTrackState? Current(int track) => track < tracks.Count ? tracks[track] : null;

    public void ClearTrack(int track)
    {
        if (track < tracks.Count)
            tracks[track] = null;
    }

    public void ClearTracks() => tracks.Clear();

    public override void Draw(DrawContext context)
    {
        if (Data == null)
            return;

        var rig = Data.Rig;
        var frame = Object.Rect;
        var ratio = frame.Size / Data.Sprite.Size;
        float fit = frame.IsEmpty ? 1 : MathF.Min(ratio.X, ratio.Y);
        var rect = new Rect(frame.Center - Data.Sprite.Size * fit / 2, Data.Sprite.Size * fit);
        if (!context.IsVisible(rect.Grow(rect.Height / 4)))
            return;

        Span<GroupPose> poses = stackalloc GroupPose[rig.Order.Length];
        Span<Matrix3x2> matrices = stackalloc Matrix3x2[poses.Length];
        ulong moved = Pose(rig, poses);
        foreach (int bone in rig.Order)
        {
            matrices[bone] = (moved >> bone & 1) == 0 ? Matrix3x2.Identity : poses[bone].ToMatrix(rect.Min + rig.Pivots[bone] * fit, fit);
            if (rig.Parents[bone] is var parent and not Rig.Ground)
            {
                matrices[bone] *= matrices[parent];
                poses[bone].Alpha *= poses[parent].Alpha;
            }
        }

        foreach (var (sprite, bone) in rig.LayersFor(moved))
        {
            if (bone == Rig.Ground)
                context.DrawSprite(sprite, rect, Color);
            else
                context.DrawSprite(sprite, rect, Color.WithAlpha(Color.A * poses[bone].Alpha), matrices[bone]);
        }
    }

    /// <summary>Fills in the pose of every bone, and returns the bits of those that the present clips move.</summary>
    internal ulong Pose(Rig rig, Span<GroupPose> poses)
    {
        poses.Fill(new GroupPose());
        ulong moved = 0;
        bool alive = false;
        foreach (var state in tracks)
        {
            if (state == null || rig.FindClip(state.Clip) is not { } clip)
                continue;

            // Idling has no beginning: on the view's own clock, setting it again causes no jump.
            var (time, loop) = (state is { Clip: IdleClip, Loop: true } ? clock : state.Time, state.Loop);
            if (!loop && state.IsComplete && clip.Then != null && rig.FindClip(clip.Then) is { } next)
                (clip, time, loop) = (next, state.Time - clip.Seconds, true);

            for (ulong taken = moved & clip.Moved; taken != 0; taken &= taken - 1)
                poses[BitOperations.TrailingZeroCount(taken)] = new GroupPose();

            clip.AddTo(poses, time, loop);
            moved |= clip.Moved;
            alive = true;
        }

        if (!alive)
            return 0;

        rig.Always.AddTo(poses, clock, loop: true);
        return moved | rig.Always.Moved;
    }

    protected override void EachFrame()
    {
        float step = Clock.Delta * Speed;
        clock += step;
        for (int i = 0; i < tracks.Count; i++)
        {
            if (tracks[i] is not { } state || Data?.Rig.FindClip(state.Clip) is not { } clip)
                continue;

            double before = state.Time;
            state.Time += step;
            bool passedEnd = Math.Floor(state.Time / clip.Seconds) > Math.Floor(before / clip.Seconds);
            if (passedEnd && (state.Loop || !state.IsComplete))
            {
                state.IsComplete = true;
                Completed?.Invoke(state);
            }
        }
    }
}
