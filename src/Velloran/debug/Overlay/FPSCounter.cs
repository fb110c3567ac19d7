/*
 * Works out the rate from the latest frame's unscaled time alone, without averaging, and writes to
 * the label only when the number or the colour changes.
 */
using System.Globalization;

namespace Lumvane.Velloran.DebugTools;

/// <summary>Frames a second, green near the display's rate, yellow above half of it, red below.</summary>
public sealed class FPSCounter : Component
{
    static readonly Color Green = new(0, 1, 0, 1);
    static readonly Color Yellow = new(1, 235f / 255, 4f / 255, 1);
    static readonly Color Red = new(1, 0, 0, 1);

    public Label FpsCounter = null!;
    int _refreshRate;
    Color _lastColor;
    /// <summary>
    /// No rate is -1, so the first measured frame sets the text.
    /// </summary>
    int _shown = -1;
    /// <summary>
    /// Texts by rate, so that a number seen before needs no new string.
    /// </summary>
    readonly Dictionary<int, string> _numbers = [];

    protected override void WhenStarted()
    {
        _refreshRate = (int)MathF.Round(Display.RefreshRate);
        _lastColor = FpsCounter.Color;
    }

    protected override void EachFrame()
    {
        // Guards the division below.
        if (Clock.UnscaledDelta <= 0)
            return;

        int fps = (int)MathF.Round(1 / Clock.UnscaledDelta, MidpointRounding.ToEven);
        if (fps != _shown)
        {
            _shown = fps;
            if (!_numbers.TryGetValue(fps, out var text))
                _numbers[fps] = text = fps.ToString(CultureInfo.InvariantCulture);

            FpsCounter.Text = text;
        }

        // At 60 Hz, 60 is green, 40 yellow and 30 red, as both comparisons are strict.
        var color = fps > 0.9f * _refreshRate ? Green : fps > 0.5f * _refreshRate ? Yellow : Red;
        if (color != _lastColor)
            FpsCounter.Color = _lastColor = color;
    }
}
