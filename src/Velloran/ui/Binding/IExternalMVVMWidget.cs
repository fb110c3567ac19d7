namespace Lumvane.Subsystem.UI;

/// <summary>An ordinary widget to which a binding pushes its value, again on every change of the model.</summary>
public interface IExternalMVVMWidget
{
    void SetModel(object? model);
}
