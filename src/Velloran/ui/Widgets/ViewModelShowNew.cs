namespace Lumvane.Subsystem.UI;

/// <summary>Shows an object by a bound flag, or simply while there is a model.</summary>
public class ViewModelShowNew : ViewModel
{
    public bool inverse;

    /// <summary>The widget's own object when not set.</summary>
    public SceneObject? target;
    public ShowBasedType _showBasedType;

    public override void SetModel(IModel? model)
    {
        base.SetModel(model);

        // Losing the model brings no refresh, and a target elsewhere would go on showing.
        if (model == null && _showBasedType == ShowBasedType.ModelNotNull)
            target?.Active = false;
    }

    public override void Refresh()
    {
        base.Refresh();
        target ??= Object;
        target.Active = _showBasedType == ShowBasedType.ModelNotNull ? Model != null : Value is bool flag && flag != inverse;
    }
}
