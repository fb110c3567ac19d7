namespace Lumvane.Engine.Toolkit;

/// <summary>
/// Rebuilds groups and fitters that were marked dirty, once a frame and before every hit test. A rebuild sets all widths
/// first, so that wrapped text can tell its height.
/// </summary>
public static class Layout
{
    // A rebuild resizes objects that hold layouts of their own. Whatever is still dirty after this many rounds waits a frame.
    const int MaxRounds = 12;

    // Above what sprites, texts and groups ask for, below a LayoutSize.
    const int GivenSizePriority = 1;

    static readonly HashSet<SceneObject> dirty = [];
    static readonly List<SceneObject> queue = [];
    static readonly List<SceneObject> batch = [];
    static SceneObject? rebuilding;

    static Layout() => Statics.OnReset(() =>
    {
        dirty.Clear();
        queue.Clear();
        batch.Clear();
        rebuilding = null;
    });

    public static bool IsRebuilding => rebuilding is not null;

    /// <summary>Asks for a rebuild of the layout that the object holds or takes part in, if there is one.</summary>
    public static void MarkDirty(SceneObject target)
    {
        if (RootOf(target) is { } root && dirty.Add(root))
            queue.Add(root);
    }

    /// <summary>Rebuilds everything that is dirty, now.</summary>
    public static void Resolve()
    {
        for (var round = 0; round < MaxRounds && queue.Count > 0 && !IsRebuilding; round++)
        {
            batch.AddRange(queue);
            queue.Clear();
            batch.Sort(static (a, b) => Depth(a) - Depth(b));
            foreach (var marked in batch)
            {
                // The object may have been put into another group since it was marked.
                if (dirty.Remove(marked) && RootOf(marked) is { } root)
                    Rebuild(root);
            }

            batch.Clear();
        }
    }

    /// <summary>Lays out one object and the groups nested in it now, dirty or not.</summary>
    public static void Rebuild(SceneObject root)
    {
        var outer = rebuilding;
        rebuilding = root;
        dirty.Remove(root);
        try
        {
            Measure(root, LayoutAxis.Horizontal);
            Arrange(root, LayoutAxis.Horizontal);
            Measure(root, LayoutAxis.Vertical);
            Arrange(root, LayoutAxis.Vertical);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
        finally
        {
            rebuilding = outer;
        }
    }

    /// <summary>
    /// The room that an object's components want. An object that names no size keeps the one it has, unless it is to be
    /// stretched: what it has is then only what it was given last time.
    /// </summary>
    public static SizeRequest RequestOf(SceneObject target, LayoutAxis axis, bool stretched = false)
    {
        Figure min = new(), preferred = new(), flexible = new();
        var across = axis == LayoutAxis.Horizontal;
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is { Enabled: true } and ILayoutSize size)
            {
                min.Hear(across ? size.MinWidth : size.MinHeight, size.LayoutPriority);
                preferred.Hear(across ? size.PreferredWidth : size.PreferredHeight, size.LayoutPriority);
                flexible.Hear(across ? size.FlexibleWidth : size.FlexibleHeight, size.LayoutPriority);
            }
        }

        if (target.GivenSize[(int)axis] is > 0 and var given && target.Get<ContentFitter>()?.Fits(axis) != true)
        {
            min.Hear(given, GivenSizePriority);
            preferred.Hear(given, GivenSizePriority);
            flexible.Hear(0, GivenSizePriority);
        }

        if (!min.Heard && !preferred.Heard && flexible.Value <= 0 && !stretched)
            return SizeRequest.Exactly(target.Size[(int)axis]);

        return new SizeRequest(min.Value, Math.Max(min.Value, preferred.Value), stretched ? Math.Max(flexible.Value, 1) : flexible.Value);
    }

    /// <summary>Sets an object's width or height and leaves the other alone.</summary>
    public static void SetLength(SceneObject target, LayoutAxis axis, float length)
    {
        if (axis == LayoutAxis.Horizontal)
        {
            target.Width = length;
        }
        else
        {
            target.Height = length;
        }
    }

    /// <summary>A new size upsets the object's layout, unless that layout is the one that is setting it.</summary>
    internal static void NoticeResize(SceneObject target)
    {
        if (RootOf(target) is { } root && root != rebuilding)
            MarkDirty(root);
    }

    static SceneObject? RootOf(SceneObject target)
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy)
            return null;

        while (target.Parent is { } parent && GroupOf(parent) is not null)
            target = parent;

        return GroupOf(target) is not null || target.Get<ILayoutFitter>() is not null ? target : null;
    }

    static LayoutGroup? GroupOf(SceneObject target) => target.Get<LayoutGroup>() is { Enabled: true } group ? group : null;

    static int Depth(SceneObject target) => target.Parent is { } parent ? Depth(parent) + 1 : 0;

    static void Measure(SceneObject target, LayoutAxis axis)
    {
        if (GroupOf(target) is not { } group)
            return;

        for (var i = 0; i < target.Children.Count; i++)
        {
            if (target.Children[i].Active)
                Measure(target.Children[i], axis);
        }

        if (axis == LayoutAxis.Horizontal)
        {
            group.CalculateLayoutInputHorizontal();
        }
        else
        {
            group.CalculateLayoutInputVertical();
        }
    }

    static void Arrange(SceneObject target, LayoutAxis axis)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is { Enabled: true } and ILayoutFitter fitter)
                fitter.Fit(axis);
        }

        if (GroupOf(target) is not { } group)
            return;

        if (axis == LayoutAxis.Horizontal)
        {
            group.SetLayoutHorizontal();
        }
        else
        {
            group.SetLayoutVertical();
        }

        for (var i = 0; i < target.Children.Count; i++)
        {
            if (target.Children[i].Active)
                Arrange(target.Children[i], axis);
        }
    }

    /// <summary>One figure of a request, as the components of an object settle it among themselves.</summary>
    struct Figure
    {
        int rank;

        public float Value { get; private set; }

        public bool Heard { get; private set; }

        public void Hear(float value, int priority)
        {
            if (value >= 0 && (!Heard || priority > rank || (priority == rank && value > Value)))
                (Value, rank, Heard) = (value, priority, true);
        }
    }
}
