namespace Lumvane.Subsystem.UI;

/// <summary>A raised button that brightens under the pointer, sinks when pressed and greys when it cannot be used.</summary>
public sealed class ThemedButton : Button, IControlLook
{
    /// <summary>What stands on the face, in a row. It sinks with the face.</summary>
    public SceneObject Content { get; init; } = null!;

    public Label Caption { get; init; } = null!;

    /// <summary>Stands before the caption; inactive on a button without one.</summary>
    public Image Icon { get; init; } = null!;

    public float Radius { get; init; } = Theme.Radius;

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            if (IsAttached)
                Show(State, instant: true);
        }
    } = Theme.Confirm;

    public void Show(ControlState state, bool instant)
    {
        Image!.Sprite = state switch
        {
            ControlState.Pressed => Surfaces.PressedSlab(Tone, Radius),
            ControlState.Hovered => Surfaces.Slab(Tone.Brighter(), Radius),
            ControlState.Disabled => Surfaces.Slab(Theme.Disabled, Radius),
            _ => Surfaces.Slab(Tone, Radius),
        };
        Content.AnchoredPosition = new Vector2(0, state == ControlState.Pressed ? 5 - Surfaces.Sink : 5);
    }
}
