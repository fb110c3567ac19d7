namespace Lumvane.Engine;

/// <summary>Looks straight at the world from its object's position and maps it onto the whole screen.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> active = [];

    static Camera() => Statics.OnReset(active.Clear);

    /// <summary>The first camera that was enabled and still is.</summary>
    public static Camera? Main => active.Count > 0 ? active[0] : null;

    public static IReadOnlyList<Camera> All => active;

    /// <summary>World units from the middle of the screen to its top edge.</summary>
    public float HalfHeight { get; set; } = 5;

    /// <summary>
    /// A window narrower than this, as width over height, shows more of the world above and below instead of less at the sides.
    /// </summary>
    public float MinAspect { get; set; } = 9f / 16;

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Black;

    public float PixelsPerUnit => MathF.Min(Display.Height, Display.Width / MinAspect) / (2 * HalfHeight);

    /// <summary>The part of the world that is on screen.</summary>
    public Rect View => Rect.Between(ScreenToWorld(Vector2.Zero), ScreenToWorld(Display.Size));

    public Matrix3x2 WorldToScreenMatrix => Matrix3x2.CreateScale(PixelsPerUnit) with { Translation = WorldToScreen(Vector2.Zero) };

    public Vector2 WorldToScreen(Vector2 world) => (world - Object.WorldMatrix.Translation) * PixelsPerUnit + Display.Size / 2;

    public Vector2 WorldToScreen(Vector3 world) => WorldToScreen(world.XY());

    public Vector2 ScreenToWorld(Vector2 screen) => (screen - Display.Size / 2) / PixelsPerUnit + Object.WorldMatrix.Translation;

    protected override void WhenEnabled() => active.Add(this);

    protected override void WhenDisabled() => active.Remove(this);
}
