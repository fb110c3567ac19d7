namespace Lumvane.Engine.Toolkit;

/// <summary>The plainest look of a control: a graphic darkens under the pointer and fades when the control is disabled.</summary>
public sealed class TintLook(Graphic graphic) : Component, IControlLook
{
    readonly Color normal = graphic.Color;

    public void Show(ControlState state, bool instant)
    {
        var (shade, opacity) = state switch
        {
            ControlState.Hovered => (0.94f, 1),
            ControlState.Pressed => (0.78f, 1),
            ControlState.Disabled => (0.78f, 0.5f),
            _ => (1f, 1f),
        };
        graphic.Color = new Color(normal.R * shade, normal.G * shade, normal.B * shade, normal.A * opacity);
    }
}
