namespace Lumvane.Engine;

// Place and rectangle. The world is flat with y up: z is only carried along, and a turn about x or y only foreshortens.
public sealed partial class SceneObject
{
    Vector2 anchorMin = Anchor.Center;
    Vector2 anchorMax = Anchor.Center;
    Vector2 pivot = Anchor.Center;
    Vector2 anchoredPosition;
    Vector2 sizeOffset;
    float depth;
    Vector3 rotation;
    Vector3 scale = Vector3.One;
    Matrix3x2 worldMatrix;
    bool worldIsStale = true;

    /// <summary>The lower left of the part of the parent that the rectangle follows, in fractions of the parent.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Reshape(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Reshape(ref anchorMax, value);
    }

    /// <summary>The point that the object stands on, turns and scales about, in fractions of its rectangle.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Reshape(ref pivot, value);
    }

    /// <summary>How much larger the rectangle is than the span of its anchors: its whole size when they coincide.</summary>
    public Vector2 SizeOffset
    {
        get => sizeOffset;
        set => Reshape(ref sizeOffset, value);
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Shift(ref anchoredPosition, value);
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeOffset * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + sizeOffset * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; }

    public Vector2 Size
    {
        get => Rect.Size;
        set
        {
            GivenSize = Vector2.ConditionalSelect(Vector2.GreaterThan(GivenSize, Vector2.Zero), value, GivenSize);
            SizeOffset = value - AnchorSpan;
        }
    }

    public float Width
    {
        get => Rect.Width;
        set
        {
            GivenSize = GivenSize.X > 0 ? GivenSize with { X = value } : GivenSize;
            SizeOffset = sizeOffset with { X = value - AnchorSpan.X };
        }
    }

    public float Height
    {
        get => Rect.Height;
        set
        {
            GivenSize = GivenSize.Y > 0 ? GivenSize with { Y = value } : GivenSize;
            SizeOffset = sizeOffset with { Y = value - AnchorSpan.Y };
        }
    }

    /// <summary>From the parent's pivot to this one's.</summary>
    public Vector3 LocalPosition
    {
        get => new(AnchorPoint + anchoredPosition, depth);
        set
        {
            depth = value.Z;
            AnchoredPosition = value.XY() - AnchorPoint;
        }
    }

    public Vector3 Position
    {
        get => new(WorldMatrix.Translation, WorldDepth);
        set => LocalPosition = Parent == null ? value : new Vector3(Parent.ToLocal(value.XY()), value.Z - Parent.WorldDepth);
    }

    public Vector3 LocalScale
    {
        get => scale;
        set => Shift(ref scale, value);
    }

    /// <summary>Setting it leaves alone any axis along which the parent is flat.</summary>
    public Vector3 WorldScale
    {
        get => Parent == null ? scale : scale * Parent.WorldScale;
        set
        {
            var outer = Parent?.WorldScale ?? Vector3.One;
            LocalScale = Vector3.ConditionalSelect(Vector3.Equals(outer, Vector3.Zero), scale, value / outer);
        }
    }

    /// <summary>Degrees about each axis, anticlockwise, read back from 0 to below 360.</summary>
    public Vector3 LocalRotation
    {
        get => rotation;
        set => Shift(ref rotation, Wrap(value));
    }

    public Vector3 Rotation
    {
        get => Parent == null ? rotation : Wrap(rotation + Parent.Rotation);
        set => LocalRotation = value - (Parent?.Rotation ?? Vector3.Zero);
    }

    /// <summary>The local turn in the plane of the screen.</summary>
    public float Angle
    {
        get => rotation.Z;
        set => LocalRotation = rotation with { Z = value };
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(scale.X, scale.Y);
            if (rotation != Vector3.Zero)
            {
                var radians = Vector3.DegreesToRadians(rotation);
                matrix *= Matrix3x2.CreateRotation(radians.Z) * Matrix3x2.CreateScale(MathF.Cos(radians.Y), MathF.Cos(radians.X));
            }

            matrix.Translation = AnchorPoint + anchoredPosition;
            return matrix;
        }
    }

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (worldIsStale)
            {
                worldMatrix = Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                worldIsStale = false;
            }

            return worldMatrix;
        }
    }

    public Rect WorldBounds => Rect.Transform(WorldMatrix);

    public Vector2 WorldCenter => ToWorld(Rect.Center);

    /// <summary>The size that a layout function gave the object, which rows and columns respect; 0 on an axis that was left open.</summary>
    internal Vector2 GivenSize { get; set; }

    float WorldDepth => depth + (Parent?.WorldDepth ?? 0);

    Vector2 AnchorSpan => Parent == null ? Vector2.Zero : Parent.Size * (anchorMax - anchorMin);

    Vector2 AnchorPoint => Parent == null ? Vector2.Zero : Parent.Rect.Min + Parent.Size * Vector2.Lerp(anchorMin, anchorMax, pivot);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        AnchoredPosition = min + (max - min) * pivot;
        SizeOffset = max - min;
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>An object that is scaled to nothing maps every point to its pivot.</summary>
    public Vector2 ToLocal(Vector2 world) => Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    public bool ContainsWorldPoint(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) && Rect.Contains(Vector2.Transform(world, inverse));

    /// <summary>Lower left, upper left, upper right, lower right.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        corners[0] = ToWorld(Rect.Min);
        corners[1] = ToWorld(new Vector2(Rect.Left, Rect.Top));
        corners[2] = ToWorld(Rect.Max);
        corners[3] = ToWorld(new Vector2(Rect.Right, Rect.Bottom));
    }

    static Vector3 Wrap(Vector3 degrees) => new(Wrap(degrees.X), Wrap(degrees.Y), Wrap(degrees.Z));

    static float Wrap(float degrees) => degrees is >= 0 and < 360 ? degrees : (degrees % 360 + 360) % 360;

    void Shift<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        MarkWorldStale();
    }

    void Reshape(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;

        field = value;
        RefreshRectangle();
    }

    void RefreshRectangle()
    {
        MarkWorldStale();
        var size = AnchorSpan + sizeOffset;
        var rect = new Rect(-size * pivot, size);
        if (rect == Rect)
            return;

        Rect = rect;
        for (int i = 0; i < children.Count; i++)
            children[i].RefreshRectangle();

        Layout.NoticeResize(this);
        Notify(Component.Callbacks.Resized);
    }

    // A stale object never has a fresh child, so the walk can stop at one.
    void MarkWorldStale()
    {
        if (worldIsStale)
            return;

        worldIsStale = true;
        foreach (var child in children)
            child.MarkWorldStale();
    }
}
