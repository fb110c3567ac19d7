namespace Lumvane.Velloran;

/// <summary>A switch with one thing to show while it is on and another while it is off.</summary>
public sealed class SettingsToggle : Component
{
    public Toggle Toggle = null!;
    public SceneObject OnState = null!;
    public SceneObject OffState = null!;

    public event Action<bool>? OnValueChanged;

    public bool isOn { get => Toggle.IsOn; set => Toggle.IsOn = value; }

    public void ValueChanged(bool value)
    {
        OnState.Active = value;
        OffState.Active = !value;
        OnValueChanged?.Invoke(value);
    }

    protected override void WhenEnabled()
    {
        Toggle.OnValueChanged += ValueChanged;
        ValueChanged(isOn);
    }

    protected override void WhenDisabled() => Toggle.OnValueChanged -= ValueChanged;
}
