namespace Lumvane.Subsystem.UI;

/// <summary>Slides the knob of a switch to its toggle's side and colours the track.</summary>
public sealed class SwitchLook(Toggle toggle, SceneObject knob, float travel) : Component
{
    readonly Sprite on = Surfaces.Pill(Theme.Confirm);
    readonly Sprite off = Surfaces.BarTrack(Theme.TrackOnCard);

    protected override void WhenEnabled() => Follow(1);

    protected override void AfterFrame() => Follow(Math.Min(1, Clock.UnscaledDelta * 2 / Theme.PressSeconds));

    void Follow(float share)
    {
        toggle.Image!.Sprite = toggle.IsOn ? on : off;
        knob.AnchoredPosition = Vector2.Lerp(knob.AnchoredPosition, new Vector2(toggle.IsOn ? travel : -travel, 0), share);
    }
}
