using System.Diagnostics.CodeAnalysis;

namespace Lumvane.Engine;

/// <summary>The words that layouts are written in. Each returns what it was given, so that they chain.</summary>
public static class SceneNodeExtensions
{
    public static bool IsAlive([NotNullWhen(true)] this ISceneNode? node) => node is { IsDestroyed: false };

    public static T Named<T>(this T node, string name) where T : ISceneNode
    {
        node.Object.Name = name;
        return node;
    }

    public static T Inactive<T>(this T node) where T : ISceneNode
    {
        node.Object.Active = false;
        return node;
    }

    /// <summary>Puts more components on the object.</summary>
    public static T With<T>(this T node, params ReadOnlySpan<Component> components) where T : ISceneNode
    {
        foreach (var component in components)
            node.Object.Add(component);

        return node;
    }

    /// <summary>Hangs children under the object, back to front. Nulls are passed over, so a child can be conditional.</summary>
    public static T Holding<T>(this T node, params IEnumerable<ISceneNode?> children) where T : ISceneNode
    {
        foreach (var child in children)
            child?.Object.SetParent(node.Object);

        return node;
    }

    /// <summary>Hands the node to a variable or field in the middle of a layout.</summary>
    public static T As<T>(this T node, out T variable) where T : ISceneNode => variable = node;

    /// <summary>Rows and columns keep to this size, whatever the sprite or text would prefer. A 0 leaves that side to them.</summary>
    public static T Sized<T>(this T node, float width, float height) where T : ISceneNode
    {
        node.Object.Size = node.Object.GivenSize = new Vector2(width, height);
        return node;
    }

    public static T Sized<T>(this T node, float side) where T : ISceneNode => node.Sized(side, side);

    /// <summary>Puts the object's centre at an offset from a place in its parent.</summary>
    public static T At<T>(this T node, Vector2 anchor, float x = 0, float y = 0) where T : ISceneNode => Place(node, anchor, Anchor.Center, x, y);

    /// <summary>Puts the object's own corner or edge at an offset from the same corner or edge of its parent.</summary>
    public static T Docked<T>(this T node, Vector2 anchor, float x = 0, float y = 0) where T : ISceneNode => Place(node, anchor, anchor, x, y);

    /// <summary>Fills the parent but for a margin all round.</summary>
    public static T Stretched<T>(this T node, float margin = 0) where T : ISceneNode => node.Stretched(margin, margin, margin, margin);

    public static T Stretched<T>(this T node, float left, float top, float right, float bottom) where T : ISceneNode =>
        Span(node, Vector2.Zero, Vector2.One, new Vector2(left, bottom), new Vector2(-right, -top));

    /// <summary>A strip across the parent, <paramref name="gap"/> below its top edge.</summary>
    public static T AlongTop<T>(this T node, float height, float gap = 0, float sides = 0) where T : ISceneNode =>
        Span(node, Anchor.TopLeft, Anchor.TopRight, new Vector2(sides, -gap - height), new Vector2(-sides, -gap));

    /// <summary>A strip across the parent, <paramref name="gap"/> above its bottom edge.</summary>
    public static T AlongBottom<T>(this T node, float height, float gap = 0, float sides = 0) where T : ISceneNode =>
        Span(node, Anchor.BottomLeft, Anchor.BottomRight, new Vector2(sides, gap), new Vector2(-sides, gap + height));

    /// <summary>Moves the pivot and leaves the rectangle where it is.</summary>
    public static T Pivoted<T>(this T node, Vector2 pivot) where T : ISceneNode
    {
        var (min, max) = (node.Object.OffsetMin, node.Object.OffsetMax);
        node.Object.Pivot = pivot;
        node.Object.SetOffsets(min, max);
        return node;
    }

    public static T Turned<T>(this T node, float degrees) where T : ISceneNode
    {
        node.Object.Angle = degrees;
        return node;
    }

    public static T Scaled<T>(this T node, float scale) where T : ISceneNode
    {
        node.Object.LocalScale = new Vector3(scale, scale, 1);
        return node;
    }

    static T Place<T>(T node, Vector2 anchor, Vector2 pivot, float x, float y) where T : ISceneNode
    {
        var target = node.Object;
        target.AnchorMin = target.AnchorMax = anchor;
        target.Pivot = pivot;
        target.AnchoredPosition = new Vector2(x, y);
        return node;
    }

    static T Span<T>(T node, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax) where T : ISceneNode
    {
        node.Object.AnchorMin = anchorMin;
        node.Object.AnchorMax = anchorMax;
        node.Object.SetOffsets(offsetMin, offsetMax);
        return node;
    }
}
