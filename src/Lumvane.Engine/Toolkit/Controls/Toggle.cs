using Lumvane.Engine.Drawing;
using Lumvane.Engine.Input;

namespace Lumvane.Engine.Toolkit;

/// <summary>A control that a click switches on and off.</summary>
public class Toggle : Control, IPointerClickHandler
{
    private bool _isOn;

    /// <summary>Raised on every change, also one made by code.</summary>
    public event Action<bool>? OnValueChanged;

    public bool IsOn { get => _isOn; set => Switch(value, notify: true); }

    /// <summary>An object that is active exactly while the toggle is on.</summary>
    public SceneObject? Checkmark
    {
        get;
        set
        {
            field = value;
            field?.Active = _isOn;
        }
    }

    /// <summary>A toggle that is on when it joins a group switches the others off.</summary>
    public ToggleGroup? Group
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field?.Remove(this);
            field = value;
            field?.Add(this);
        }
    }

    public void SetSilently(bool isOn) => Switch(isOn, notify: false);

    public void RemoveAllListeners() => OnValueChanged = null;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (CanBeUsed && !(_isOn && Group is { Enabled: true, AllowsNone: false }))
        {
            IsOn = !_isOn;
        }
    }

    internal void Switch(bool isOn, bool notify)
    {
        if (_isOn == isOn)
        {
            return;
        }

        _isOn = isOn;
        Checkmark?.Active = isOn;
        if (isOn)
        {
            Group?.SwitchOffAllBut(this, notify);
        }

        // A listener of the toggle that went off may already have chosen yet another one.
        if (notify && _isOn == isOn)
        {
            Listeners.Raise(OnValueChanged, isOn);
        }
    }
}
