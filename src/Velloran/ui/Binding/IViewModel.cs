namespace Lumvane.Subsystem.UI;

/// <summary>The part of a widget that is handed a model. It is initialised once and may then be bound any number of times.</summary>
public interface IViewModel : IDisposable
{
    IModel? Model { get; }

    object? Value { get; }

    /// <summary>Raised after this view model has written into its model.</summary>
    event Action? ModelChanged;

    /// <summary>Raised when this view model, or one below it, has created a scene object.</summary>
    event Action<SceneObject>? ObjectInstantiated;

    void Init();

    void SetModel(IModel? model);

    void UpdatedModel();
}
