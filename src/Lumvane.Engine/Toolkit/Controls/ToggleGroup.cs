namespace Lumvane.Engine.Toolkit;

/// <summary>Keeps at most one of its toggles on. The old one reports going off before the new one reports going on.</summary>
public class ToggleGroup : Component
{
    readonly List<Toggle> toggles = [];

    /// <summary>Lets the player switch the chosen toggle off, and lets the group start with none on. Code may always do so.</summary>
    public bool AllowsNone { get; set; }

    /// <summary>The toggles in the order they joined.</summary>
    public IReadOnlyList<Toggle> Toggles
    {
        get
        {
            toggles.RemoveAll(static toggle => toggle.IsDestroyed);
            return toggles;
        }
    }

    /// <summary>The toggle that is on, if any.</summary>
    public Toggle? ActiveToggle => toggles.Find(static toggle => toggle.IsOn && !toggle.IsDestroyed);

    internal void Add(Toggle toggle)
    {
        toggles.Add(toggle);
        if (toggle.IsOn)
            SwitchOffAllBut(toggle, notify: true);
    }

    internal void Remove(Toggle toggle) => toggles.Remove(toggle);

    internal void SwitchOffAllBut(Toggle chosen, bool notify)
    {
        foreach (var toggle in Toggles.ToArray())
        {
            if (toggle != chosen && chosen.IsOn && Enabled)
                toggle.Switch(false, notify);
        }
    }

    protected override void WhenStarted()
    {
        if (!AllowsNone && ActiveToggle is null)
            toggles.Find(static toggle => toggle.IsActive)?.IsOn = true;
    }
}
