namespace Lumvane.Engine.Toolkit;

/// <summary>Shows one of several texts, and a list of them all when clicked.</summary>
public class Dropdown : Control, IPointerClickHandler
{
    const int MostRowsInSight = 8;
    const int ListSortingOrder = 30000;

    readonly List<string> options = [];
    int index;
    SceneObject? list;

    /// <summary>Raised on every change of <see cref="Value"/>, also one made by code.</summary>
    public event Action<int>? OnValueChanged;

    /// <summary>Shows the chosen option. The rows of the list take its size and colour.</summary>
    public Label? Caption
    {
        get;
        set
        {
            field = value;
            ShowCaption();
        }
    }

    public Color ListColor { get; set; } = Color.White;

    public IReadOnlyList<string> Options => options;

    /// <summary>The index of the chosen option; 0 while there are none.</summary>
    public int Value
    {
        get => index;
        set
        {
            int before = index;
            SetSilently(value);
            if (index != before)
                Listeners.Raise(OnValueChanged, index);
        }
    }

    /// <summary>The chosen option, or an empty text while there are none.</summary>
    public string Text => options.Count > 0 ? options[index] : "";

    public bool IsOpen => list.IsAlive();

    public void SetSilently(int value)
    {
        index = Math.Max(0, Math.Min(value, options.Count - 1));
        ShowCaption();
    }

    /// <summary>Replaces the options. The choice keeps its index as far as it can, and nobody is notified.</summary>
    public void SetOptions(params IEnumerable<string> texts)
    {
        string[] copy = [.. texts];
        options.Clear();
        AddOptions(copy);
    }

    public void AddOptions(params IEnumerable<string> texts)
    {
        Close();
        options.AddRange(texts);
        SetSilently(index);
    }

    public void ClearOptions() => SetOptions();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (CanBeUsed && !IsOpen && options.Count > 0 && Object.FindAbove<Canvas>() is { } canvas)
            Open(canvas.Root.Object);
    }

    public void Close() => list?.Destroy();

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        Close();
    }

    void ShowCaption() => Caption?.Text = Text;

    // The list hangs under the root canvas, over a sheet that closes it, so that no mask or window cuts it off.
    void Open(SceneObject root)
    {
        var box = Object.Rect.Transform(Object.WorldMatrix);
        box = Rect.Between(root.ToLocal(box.Min), root.ToLocal(box.Max));
        float roomBelow = box.Bottom - root.Rect.Bottom;
        float roomAbove = root.Rect.Top - box.Top;
        float height = Math.Min(Math.Min(options.Count, MostRowsInSight) * box.Height, Math.Max(roomBelow, roomAbove));

        var rows = new SceneObject("Options") { new ColumnLayout { ExpandsWidth = true }, new ContentFitter() }
            .AlongTop(0).Pivoted(Anchor.Top)
            .Holding(options.Select((_, i) => Row(i, box.Height, box.Height / Object.Height)));
        var view = new ScrollView { Content = rows, Movement = ScrollMovement.Clamped };
        var panel = new SceneObject("List") { new Image { Color = ListColor }, new Mask(), view, rows }.Sized(box.Width, height);
        var sheet = new Button();
        sheet.OnClick += Close;
        list = root.Add(new SceneObject("Dropdown")
        {
            new Canvas { OverrideSorting = true, SortingLayer = SortingLayers.Overlay, SortingOrder = ListSortingOrder },
            new LayoutSize { Ignored = true },
            new SceneObject("Sheet") { new Image { Color = Color.Clear }, sheet }.Stretched(),
            panel,
        }.Stretched());
        panel.LocalPosition = new Vector3(box.Center.X, height <= roomBelow ? box.Bottom - height / 2 : box.Top + height / 2, 0);
        rows.AnchoredPosition += view.DistanceToCentre(rows.Children[index]);
    }

    SceneObject Row(int option, float height, float scale)
    {
        var face = new Image { Color = option == index ? ListColor * new Color(0.86f, 0.86f, 0.86f) : ListColor };
        float fontSize = (Caption?.FontSize ?? Object.Height / 2) * scale;
        var label = new Label
        {
            Text = options[option],
            FontSize = fontSize,
            MinFontSize = fontSize / 2,
            Color = Caption?.Color ?? Color.Black,
            Alignment = TextAlignment.Left,
        };
        var button = new Button();
        button.OnClick += () =>
        {
            Close();
            Value = option;
        };
        return new SceneObject(options[option])
        {
            face, button, new TintLook(face), new LayoutSize(height: height), label.Stretched(height / 4, 0, height / 4, 0),
        };
    }
}
