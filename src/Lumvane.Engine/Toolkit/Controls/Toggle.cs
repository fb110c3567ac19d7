namespace Lumvane.Engine.Toolkit;

/// <summary>A control that a click switches on and off.</summary>
public class Toggle : Control, IPointerClickHandler
{
    bool on;

    /// <summary>Raised on every change, also one made by code.</summary>
    public event Action<bool>? OnValueChanged;

    public bool IsOn { get => on; set => Switch(value, notify: true); }

    /// <summary>An object that is active exactly while the toggle is on.</summary>
    public SceneObject? Checkmark
    {
        get;
        set
        {
            field = value;
            field?.Active = on;
        }
    }

    /// <summary>A toggle that is on when it joins a group switches the others off.</summary>
    public ToggleGroup? Group
    {
        get;
        set
        {
            if (field == value)
                return;

            field?.Remove(this);
            field = value;
            field?.Add(this);
        }
    }

    public void SetSilently(bool isOn) => Switch(isOn, notify: false);

    public void RemoveAllListeners() => OnValueChanged = null;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (CanBeUsed && !(on && Group is { Enabled: true, AllowsNone: false }))
            IsOn = !on;
    }

    internal void Switch(bool isOn, bool notify)
    {
        if (on == isOn)
            return;

        on = isOn;
        Checkmark?.Active = isOn;
        if (isOn)
            Group?.SwitchOffAllBut(this, notify);

        // A listener of the toggle that went off may already have chosen yet another one.
        if (notify && on == isOn)
            Listeners.Raise(OnValueChanged, isOn);
    }
}
