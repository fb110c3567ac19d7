/*
 * Refresh copies the model's bool into the toggle, and OnToggleChanged stores a choice in the
 * member and announces it.
 */
namespace Lumvane.Subsystem.UI;

/// <summary>Shows a bool in a toggle and writes the player's choice back.</summary>
public class ViewModelToggle : ViewModel
{
    public Toggle toggle = null!;

    private bool _ignoreChange;

    public override void Init() => toggle.OnValueChanged += OnToggleChanged;

    public override void Refresh()
    {
        base.Refresh();
        if (Value is null)
        {
            return;
        }

        var on = (bool)Value;
        // Keeps a change event raised by the next assignment from being written back as the
        // player's choice.
        _ignoreChange = true;
        toggle.IsOn = on;
        _ignoreChange = false;
    }

    public void OnToggleChanged(bool on)
    {
        if (_ignoreChange)
        {
            return;
        }

        memberBinding.Value = on;
        InvokeModelChanged();
    }
}
