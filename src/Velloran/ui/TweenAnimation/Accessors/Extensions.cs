/*
 * Each method returns a changed copy and leaves its source alone, so the result must be assigned
 * back to take effect. For example, (1, 2, 3).SetY(5) gives (1, 5, 3). The colour methods serve
 * the channel writers of ColorHelper.
 */
namespace Tavik.TweenAnimator;

/// <summary>Copies of a vector or colour with one component replaced.</summary>
public static class Extensions
{
    public static Vector2 SetX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 SetY(this Vector2 vector, float y) => vector with { Y = y };

    public static Vector3 SetX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 SetY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 SetZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Color SetR(this Color color, float r) => color with { R = r };

    public static Color SetG(this Color color, float g) => color with { G = g };

    public static Color SetB(this Color color, float b) => color with { B = b };

    public static Color SetA(this Color color, float a) => color with { A = a };
}
