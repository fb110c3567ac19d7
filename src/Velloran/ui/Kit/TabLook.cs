namespace Lumvane.Subsystem.UI;

/// <summary>Dresses a tab as its toggle goes on and off: the chosen one is paper with plain ink on it, the others are outlined.</summary>
public sealed class TabLook(Toggle toggle, Label caption, SceneObject content) : Component
{
    bool? shown;

    // Polled, because a tabbed window also sets the sprite itself and may switch a toggle silently.
    protected override void AfterFrame()
    {
        toggle.Image!.Sprite = toggle.IsOn ? toggle.Sprites.Selected : toggle.Sprites.Disabled;
        if (shown == toggle.IsOn)
            return;

        shown = toggle.IsOn;
        caption.Color = toggle.IsOn ? Theme.Text : Theme.Light;
        caption.Outline = toggle.IsOn ? null : Theme.Ink;
        content.AnchoredPosition = new Vector2(0, toggle.IsOn ? -2 : -8);
    }
}
