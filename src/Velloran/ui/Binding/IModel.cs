namespace Lumvane.Subsystem.UI;

/// <summary>Data that views can follow: it raises <see cref="OnChanged"/> after it has changed.</summary>
public interface IModel : IDisposable
{
    event Action? OnChanged;

    void InvokeChanged();
}
