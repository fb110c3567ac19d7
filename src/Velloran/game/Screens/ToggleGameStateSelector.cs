/*
 * Starts with Default on and the marker placed on it, then moves the marker whenever another
 * toggle turns on. It only follows the toggles and does not switch modes itself.
 */
namespace Lumvane.Velloran;

/// <summary>A group of mode toggles with a marker that glides to the chosen one.</summary>
public sealed class ToggleGameStateSelector : ToggleGroup
{
    public SceneObject Selector = null!;
    public Toggle Default = null!;
    public float TransitionTime;
    public Curve TransitionCurve = Curve.Linear;

    Toggle? _current;

    protected override void WhenStarted()
    {
        base.WhenStarted();
        foreach (var toggle in Toggles.ToList())
        {
            toggle.SetSilently(toggle == Default);
            toggle.OnValueChanged += isOn => HandleValueChanged(toggle, isOn);
        }

        _current = Default;
        Selector.Position = Default.Object.Position;
    }

    protected override void WhenDestroyed()
    {
        // The handlers are lambdas that capture their toggle and are not kept anywhere, so they
        // cannot be removed one by one.
        foreach (var toggle in Toggles)
            toggle.RemoveAllListeners();
    }

    void HandleValueChanged(Toggle toggle, bool isOn)
    {
        // A change of choice can report both the toggle going off and the one coming on; only the
        // latter moves the marker.
        if (!isOn || toggle == _current)
            return;

        _current = toggle;
        if (TransitionTime > 0)
            Selector.TweenPosition(toggle.Object.Position, TransitionTime).Eased(TransitionCurve);
        else
            Selector.Position = toggle.Object.Position;
    }
}
