namespace Lumvane.Subsystem.UI;

/// <summary>Calls a method of the model when a button is pressed. It neither shows nor hides anything.</summary>
public class ViewModelAction : Component, IViewModel
{
    public MethodBinding binding = new();
    public Button button = null!;

    // An action writes no member and creates no object, so there is never anything to announce.
    public event Action? ModelChanged { add { } remove { } }

    public event Action<SceneObject>? ObjectInstantiated { add { } remove { } }

    public IModel? Model => null;

    public object? Value => null;

    public void Init()
    {
        button.OnClick -= InvokeAction;
        button.OnClick += InvokeAction;
    }

    public void SetModel(IModel? model)
    {
        binding.SetTarget(model);

        // A pooled row is disposed when it is released, and is reused without another Init.
        if (model is not null)
        {
            Init();
        }
    }

    public void UpdatedModel()
    {
    }

    public void InvokeAction() => binding.Invoke(null);

    public void Dispose() => button.OnClick -= InvokeAction;
}
