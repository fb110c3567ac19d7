namespace Lumvane.Engine.Toolkit;

/// <summary>
/// A code-drawn interface for tools. A listener of <see cref="OnGui"/> names its controls anew every frame, from the top left
/// down, and learns from their answers what the player did. Sizes are screen pixels; a control is known by its place in the order.
/// </summary>
public static class ImmediateGui
{
    const float Gap = 4;

    static readonly List<Component> controls = [];
    static SceneObject? root;
    static int used;
    static Vector2 cursor;
    static float? rowHeight;

    static ImmediateGui() => Statics.OnReset(() =>
    {
        OnGui = null;
        controls.Clear();
        root = null;
        Begin();
    });

    public static event Action? OnGui;

    /// <summary>Whether the controls named from now on take input. True at the start of every frame.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Scales and moves the controls named from now on, with y down. The identity at the start of every frame.</summary>
    public static Matrix3x2 Matrix { get; set; } = Matrix3x2.Identity;

    public static void ScaleAround(Vector2 scale, Vector2 pivot) => Matrix *= Matrix3x2.CreateScale(scale, pivot);

    /// <summary>The controls up to <see cref="EndRow"/> stand side by side.</summary>
    public static void BeginRow() => rowHeight = 0;

    public static void EndRow()
    {
        cursor = new Vector2(0, cursor.Y + (rowHeight ?? 0) + Gap);
        rowHeight = null;
    }

    public static void Label(string text, float width, float height) => Next(ImmediateControls.Label, width, height).Text = text;

    /// <summary>True in the frame of a click.</summary>
    public static bool Button(string title, float width, float height)
    {
        var button = Next(ImmediateControls.Button, width, height);
        button.Object.FindBelow<Label>()!.Text = button.Object.Name = title;
        return TakeUse(button);
    }

    /// <summary>Answers what the player has typed, and keeps it while the field is edited even if the caller does not.</summary>
    public static string TextField(string text, float width, float height)
    {
        var field = Next(ImmediateControls.TextField, width, height);
        if (TakeUse(field))
            return field.Text;

        if (!field.IsEditing)
            field.SetSilently(text);

        return text;
    }

    public static float Slider(float value, float min, float max, float width, float height)
    {
        var slider = Next(ImmediateControls.Slider, width, height);
        if (TakeUse(slider))
            return slider.Value;

        (slider.Min, slider.Max) = (min, max);
        slider.SetSilently(value);
        return value;
    }

    internal static void Run()
    {
        if (OnGui == null && controls.Count == 0)
            return;

        Begin();
        Listeners.Raise(OnGui);
        DropFrom(used);
    }

    static void Begin() => (used, cursor, rowHeight, Enabled, Matrix) = (0, Vector2.Zero, null, true, Matrix3x2.Identity);

    static bool TakeUse(Component control) => control.Get<ImmediateControls.Use>()!.Take();

    static void DropFrom(int index)
    {
        for (int i = index; i < controls.Count; i++)
            controls[i].Object.Destroy();

        controls.RemoveRange(index, controls.Count - index);
    }

    static T Next<T>(Func<T> build, float width, float height) where T : Component
    {
        if (!root.IsAlive())
            root = Scenes.Keep(new SceneObject("Tools") { new Canvas { SortingLayer = SortingLayers.Overlay }, new CanvasFitter() });

        var fitter = root.Require<CanvasFitter>();
        fitter.ReferenceSize = Display.Size;
        fitter.Fit();
        if (used == controls.Count || controls[used] is not T { IsDestroyed: false })
        {
            DropFrom(used);
            controls.Add(root.Add(build().Docked(Anchor.TopLeft)));
        }

        var control = (T)controls[used++];
        control.Object.Size = new Vector2(width, height);
        control.Object.AnchoredPosition = Vector2.Transform(cursor, Matrix) * new Vector2(1, -1);
        control.Object.LocalScale = new Vector3(Matrix.M11, Matrix.M22, 1);
        (control as Control)?.Interactable = Enabled;
        cursor += rowHeight == null ? new Vector2(0, height + Gap) : new Vector2(width + Gap, 0);
        rowHeight = rowHeight is { } tallest ? Math.Max(tallest, height) : null;
        return control;
    }
}
