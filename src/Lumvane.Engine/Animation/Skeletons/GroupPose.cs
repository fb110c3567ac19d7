/*
 * Gathers motions, which add to offset and degrees but multiply scale and alpha, so a fresh pose
 * starts at 0 and 1.
 */
namespace Lumvane.Engine.Animation;

/// <summary>How far one group stands from its rest, about its pivot.</summary>
internal struct GroupPose()
{
    public Vector2 Offset;
    public float Degrees;
    public Vector2 Scale = Vector2.One;
    public float Alpha = 1;

    public readonly Matrix3x2 ToMatrix(Vector2 pivot, float unitsPerArtUnit)
    {
        var matrix = Matrix3x2.CreateScale(Scale, pivot);
        if (Degrees != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Degrees), pivot);

        // Added last, so the group's own scale and turn leave the offset alone: 10 art units at
        // 0.5 move it 5.
        matrix.Translation += Offset * unitsPerArtUnit;
        return matrix;
    }
}
