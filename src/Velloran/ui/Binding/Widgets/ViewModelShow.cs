namespace Lumvane.Subsystem.UI;

/// <summary>Shows an object while a bool is set. Any other value hides it.</summary>
public class ViewModelShow : ViewModel
{
    public bool inverse;

    /// <summary>The object to show; by default the view model's own.</summary>
    public SceneObject? target;

    public override void Refresh()
    {
        base.Refresh();
        target ??= Object;
        target.Active = Value is bool shown && shown != inverse;
    }
}
