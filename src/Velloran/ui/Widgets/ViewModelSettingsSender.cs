namespace Lumvane.Subsystem.UI;

/// <summary>Bound to an entity's list of settings, it hands its children the item's base settings.</summary>
public class ViewModelSettingsSender : ViewModelContainer
{
    public override void SetModel(IModel? model)
    {
        SetBaseModel(model);
        if (Value is IEnumerable<IEntitySettings> settings)
            BindChildren(settings.OfType<MergeItemBaseSettings>().FirstOrDefault());
    }
}
