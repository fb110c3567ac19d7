namespace Lumvane.Architecture;

/// <summary>A place to move to, and optionally something to face on arrival.</summary>
public sealed class MoveAnchor : Component
{
    public float? stoppingRadius;
    public SceneObject? lookAt;

    public Vector3 position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    /// <summary>The Euler angles that turn the z axis towards <see cref="lookAt"/>, with y up.</summary>
    public Vector3? rotation
    {
        get
        {
            if (lookAt is null)
            {
                return null;
            }

            var way = lookAt.Position - position;
            var pitch = MathF.Atan2(-way.Y, float.Hypot(way.X, way.Z));
            return new Vector3(Degrees(pitch), Degrees(MathF.Atan2(way.X, way.Z)), 0);
        }
    }

    private static float Degrees(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
}
