namespace Lumvane.Subsystem.UI;

/// <summary>A page that shows itself only while its toggle is the chosen one of its group.</summary>
public class UIWindowTab : Component
{
    public Toggle toggle = null!;

    public void Show()
    {
        var chosen = toggle.Group?.ActiveToggle == toggle;
        Object.Active = chosen;
        if (chosen)
        {
            toggle.IsOn = true;
        }
    }

    public void Hide() => Object.Active = false;
}
