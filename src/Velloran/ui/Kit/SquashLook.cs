namespace Lumvane.Subsystem.UI;

/// <summary>The look of a control that has no face to sink: it swells a little under the pointer and shrinks when pressed.</summary>
public sealed class SquashLook(SceneObject target, float strength = 1) : Component, IControlLook
{
    Tween? tween;

    public void Show(ControlState state, bool instant)
    {
        float scale = 1 + strength * state switch
        {
            ControlState.Pressed => -0.08f,
            ControlState.Hovered => 0.04f,
            _ => 0,
        };

        tween?.Kill();
        if (instant)
            target.LocalScale = new Vector3(scale);
        else
            tween = target.TweenScale(scale, Theme.PressSeconds);
    }
}
