namespace Lumvane.Engine.Animation;

/// <summary>
/// Keyframes for every group of a rig whose name matches. Each channel lists the turning points of its movement, and eases from one to
/// the next. Motions that name the same group add up.
/// </summary>
internal sealed class GroupMotion : ILoadedContent
{
    /// <summary>Names with wildcards, separated by spaces. "root" is the whole figure.</summary>
    public string groups = "";

    /// <summary>The period, when it is not the clip's length.</summary>
    public float seconds;

    /// <summary>The share of a period by which the motion trails behind.</summary>
    public float lag;

    /// <summary>When the keys fall, in shares of the period. They are spread evenly by default.</summary>
    public float[]? times;

    /// <summary>Art units to the right. Like <see cref="turn"/>, it is mirrored for a group with "right" in its name.</summary>
    public float[]? x;

    /// <summary>Art units upwards.</summary>
    public float[]? y;

    /// <summary>Degrees, anticlockwise.</summary>
    public float[]? turn;

    public float[]? scaleX;
    public float[]? scaleY;
    public float[]? scale;
    public float[]? alpha;

    public void WhenLoaded()
    {
        float[]?[] channels = [x, y, turn, scaleX, scaleY, scale, alpha];
        if (channels.Any(keys => keys != null && (keys.Length == 0 || (times != null && keys.Length > 1 && keys.Length != times.Length))))
            throw new FormatException($"a channel of \"{groups}\" needs one key, or one for each of its times");
    }

    /// <summary>Adds this motion, at a share of its period, to a pose.</summary>
    public void AddTo(ref GroupPose pose, float progress, bool mirrored)
    {
        float side = mirrored ? -1 : 1;
        pose.Offset += new Vector2(side * Sample(x, progress, 0), Sample(y, progress, 0));
        pose.Degrees += side * Sample(turn, progress, 0);
        pose.Scale *= new Vector2(Sample(scaleX, progress, 1), Sample(scaleY, progress, 1)) * Sample(scale, progress, 1);
        pose.Alpha *= Sample(alpha, progress, 1);
    }

    float Sample(float[]? keys, float progress, float rest)
    {
        if (keys == null)
            return rest;

        for (int i = 1; i < keys.Length; i++)
        {
            float end = TimeOf(i, keys.Length);
            if (progress < end)
            {
                float start = TimeOf(i - 1, keys.Length);
                float t = MathF.Max(0, (progress - start) / (end - start));
                return keys[i - 1] + (keys[i] - keys[i - 1]) * t * t * (3 - 2 * t);
            }
        }

        return keys[^1];
    }

    float TimeOf(int key, int count) => times?[key] ?? key / (count - 1f);
}
