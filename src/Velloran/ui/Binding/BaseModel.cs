namespace Lumvane.Subsystem.UI;

/// <summary>The usual base of a model. Disposing it drops its listeners.</summary>
public class BaseModel : IModel
{
    public virtual event Action? OnChanged;

    public virtual void InvokeChanged() => OnChanged?.Invoke();

    public virtual void Dispose() => OnChanged = null;
}
