namespace Lumvane.Subsystem.Model;

/// <summary>The window that a widget opens, and the model to open it with. By default there is none.</summary>
public sealed class TargetWindow
{
    public MultiEnum type = UIWindowType.None;
    public IModel? model;
}
