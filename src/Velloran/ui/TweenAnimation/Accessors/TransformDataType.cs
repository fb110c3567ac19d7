namespace Tavik.TweenAnimator;

/// <summary>The property of a transform that a node drives. A node uses one flag; the composites only classify.</summary>
[Flags]
public enum TransformDataType
{
    Position = 1,
    PositionX = 2,
    PositionY = 4,
    PositionZ = 8,
    Rotation = 16,
    RotationX = 32,
    RotationY = 64,
    RotationZ = 128,
    Scale = 256,
    ScaleX = 512,
    ScaleY = 1024,
    ScaleZ = 2048,

    Vectors = Position | Rotation | Scale,
    Floats = PositionX | PositionY | PositionZ | RotationX | RotationY | RotationZ | ScaleX | ScaleY | ScaleZ,
}
