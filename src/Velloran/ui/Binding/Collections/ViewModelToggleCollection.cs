namespace Lumvane.Subsystem.UI;

/// <summary>A list whose rows' toggles form one group.</summary>
public class ViewModelToggleCollection : ViewModelCollection
{
    public ToggleGroup ToggleGroup = null!;

    /// <summary>Switches every toggle off at each refresh.</summary>
    public bool TurnOffToggles;

    public override void Refresh()
    {
        base.Refresh();
        foreach (var toggle in container.FindAllBelow<Toggle>(includeInactive: false))
        {
            toggle.Group = ToggleGroup;
            if (TurnOffToggles)
            {
                toggle.IsOn = false;
            }
        }
    }
}
