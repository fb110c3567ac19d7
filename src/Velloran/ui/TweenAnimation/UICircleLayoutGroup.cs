namespace Tavik.TweenAnimator;

/// <summary>Spreads its active children evenly round a circle.</summary>
public class UICircleLayoutGroup : Component
{
    public float radius = 100;

    /// <summary>Where the first child stands, in degrees from the right.</summary>
    public float startAngle;

    public float scale = 1;
    public bool clockwise;

    /// <summary>Arranges the object's children; otherwise the <see cref="targets"/>.</summary>
    public bool useChilds = true;

    public List<SceneObject> targets = [];

    public void Recalculate()
    {
        IReadOnlyList<SceneObject> members = useChilds ? Object.Children : targets;
        int count = 0;
        for (int i = 0; i < members.Count; i++)
            count += members[i].Active ? 1 : 0;

        float angle = startAngle;
        for (int i = 0; i < members.Count; i++)
        {
            if (members[i].Active)
            {
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
                members[i].LocalPosition = new Vector3(radius * cos, radius * sin, 0);
                members[i].LocalScale = new Vector3(scale);
                angle += (clockwise ? -360f : 360f) / count;
            }
        }
    }

    protected override void WhenEnabled() => Recalculate();

    protected override void WhenChildrenChanged() => Recalculate();
}
