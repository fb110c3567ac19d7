namespace Lumvane.Subsystem.UI;

/// <summary>Fills a dropdown from a <see cref="DropdownModel"/> and stores the choice in it, without a change notice.</summary>
public class ViewModelDropdown : ViewModel
{
    public Dropdown dropdown = null!;

    private DropdownModel? model;

    public override void Init() => dropdown.OnValueChanged += OnValueChanged;

    public override void Refresh()
    {
        base.Refresh();
        model = Value as DropdownModel;
        dropdown.ClearOptions();
        if (model is not null)
        {
            dropdown.AddOptions(model.valueList);
            OnValueChanged(dropdown.Value);
        }
    }

    public void OnValueChanged(int index)
    {
        if (model is not null)
        {
            model.value = dropdown.Options.ElementAtOrDefault(index) ?? "";
        }
    }
}
