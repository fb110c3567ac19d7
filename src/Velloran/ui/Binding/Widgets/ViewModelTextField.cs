using System.Globalization;

namespace Lumvane.Subsystem.UI;

/// <summary>Shows the value in a text input and writes every edit back, converted to the member's type.</summary>
public class ViewModelTextField : ViewModel
{
    public TextInput label = null!;

    private bool _ignoreChange;

    public override void Init() => label.OnValueChanged += HandleTextChanged;

    public override void Refresh()
    {
        base.Refresh();
        _ignoreChange = true;
        label.Text = Convert.ToString(Value, CultureInfo.InvariantCulture) ?? "";
        _ignoreChange = false;
    }

    public void HandleTextChanged(string text)
    {
        if (_ignoreChange)
        {
            return;
        }

        memberBinding.Value = Convert.ChangeType(text, memberBinding.MemberType ?? typeof(string), CultureInfo.InvariantCulture);
        InvokeModelChanged();
    }
}
