namespace Lumvane.Architecture;

/// <summary>Points on Bezier curves, for <c>t</c> from 0 at the start to 1 at the end.</summary>
public static class BezierUtils
{
    public static Vector3 EvaluateLinear(Vector3 start, Vector3 end, float t) => start + (end - start) * t;

    public static Vector3 EvaluateQuadratic(Vector3 start, Vector3 end, Vector3 pivot, float t)
    {
        var rest = 1 - t;
        return rest * rest * start + 2 * rest * t * pivot + t * t * end;
    }

    public static Vector3 EvaluateCubic(Vector3 start, Vector3 end, Vector3 pivot1, Vector3 pivot2, float t)
    {
        var rest = 1 - t;
        return rest * rest * rest * start + 3 * rest * rest * t * pivot1 + 3 * rest * t * t * pivot2 + t * t * t * end;
    }
}
