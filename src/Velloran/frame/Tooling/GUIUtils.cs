/*
 * Wraps ImmediateGui in controls of set widths and heights, and in Begin and End pairs that change
 * its enabled flag or its matrix for a while. A Begin queues the current state before changing it,
 * and an End puts a queued state back. The number fields return the new value and store nothing,
 * so the caller passes it in again on the next draw.
 */
namespace Lumvane.Architecture;

/// <summary>Controls of fixed sizes for code-drawn tools. Saved states come back oldest first, so the pairs do not nest.</summary>
public static class GUIUtils
{
    private const float _baseHeight = 30;
    private const float _bigHeight = 60;
    private const float _buttonWidth = 300;
    private const float _labelWidth = 200;
    private const float _valueWidth = 100;
    private const float _sliderWidth = 400;

    /// <summary>
    /// Close one pair before opening the next: starting enabled, two nested BeginEnabled(false)
    /// calls queue true, then false, and the last End leaves the controls disabled.
    /// </summary>
    private static readonly Queue<bool> _enabled = new();
    private static readonly Queue<Matrix3x2> _matrix = new();

    /// <summary>
    /// A reset drops states whose End never came, so that a later End does not restore them.
    /// </summary>
    static GUIUtils() => Statics.OnReset(() =>
    {
        _enabled.Clear();
        _matrix.Clear();
    });

    public static void BeginEnabled(bool enabled)
    {
        _enabled.Enqueue(ImmediateGui.Enabled);
        ImmediateGui.Enabled = enabled;
    }

    public static void EndEnabled()
    {
        // With nothing saved, the current state stays as it is.
        if (_enabled.TryDequeue(out var saved))
        {
            ImmediateGui.Enabled = saved;
        }
    }

    public static void BeginScale(float scale, Vector2 pivot = default)
    {
        _matrix.Enqueue(ImmediateGui.Matrix);
        ImmediateGui.ScaleAround(new Vector2(scale), pivot);
    }

    public static void EndScale()
    {
        if (_matrix.TryDequeue(out var saved))
        {
            ImmediateGui.Matrix = saved;
        }
    }

    public static bool Button(string title) => ImmediateGui.Button(title, _buttonWidth, _baseHeight);

    public static bool BigButton(string title) => ImmediateGui.Button(title, _buttonWidth, _bigHeight);

    public static float SliderField(string title, float value, float min, float max)
    {
        ImmediateGui.BeginRow();
        // The typed number feeds the slider, whose result is returned. The text carries three
        // decimals, so 0.12345 goes on as 0.123.
        value = LabelledNumber(title, value, value.ToString("0.000"), _valueWidth);
        value = ImmediateGui.Slider(value, min, max, _sliderWidth, _baseHeight);
        ImmediateGui.EndRow();
        return value;
    }

    public static float FloatField(string title, float value)
    {
        ImmediateGui.BeginRow();
        value = LabelledNumber(title, value, value.ToString(), _buttonWidth);
        ImmediateGui.EndRow();
        return value;
    }

    private static float LabelledNumber(string title, float value, string text, float width)
    {
        ImmediateGui.Label(title, _labelWidth, _baseHeight);
        // Text that is not a number, such as an emptied field, keeps the old value.
        return float.TryParse(ImmediateGui.TextField(text, width, _baseHeight), out var typed) ? typed : value;
    }
}
