namespace Lumvane.Subsystem.UI;

/// <summary>Something that mirrors a toggle, from its start until it is destroyed.</summary>
public abstract class ToggleFollower : Component
{
    public Toggle Toggle = null!;

    protected abstract void Apply(bool isOn);

    protected override void WhenStarted()
    {
        Toggle.OnValueChanged += Apply;
        Apply(Toggle.IsOn);
    }

    protected override void WhenDestroyed() => Toggle.OnValueChanged -= Apply;
}
