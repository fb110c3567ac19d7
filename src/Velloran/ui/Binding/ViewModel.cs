namespace Lumvane.Subsystem.UI;

/// <summary>Follows one member of a model. Its object is active exactly while it has a model.</summary>
public class ViewModel : PoolableBehaviour<ViewModel>, IViewModel
{
    /// <summary>The member to show; by default the whole model.</summary>
    public IMemberBinding memberBinding = new FieldBinding();

    private bool _skipNextChange;

    public event Action? ModelChanged;

    public event Action<SceneObject>? ObjectInstantiated;

    public IModel? Model { get; private set; }

    public object? Value { get; private set; }

    public virtual void Init()
    {
    }

    public virtual void SetModel(IModel? model)
    {
        StopListening();
        Model = model;
        memberBinding.SetTarget(model, Object);
        if (model is not null)
        {
            model.OnChanged += HandleModelChanged;
        }

        Value = memberBinding.Value;
        Object.Active = model is not null;
        if (model is not null)
        {
            Refresh();
        }
    }

    public virtual void UpdatedModel() => Refresh();

    /// <summary>Reads the member again. A widget calls this first and then shows <see cref="Value"/>.</summary>
    public virtual void Refresh() => Value = memberBinding.Value;

    public virtual void Dispose()
    {
        StopListening();
        ModelChanged = null;
        ObjectInstantiated = null;
    }

    /// <summary>Announces a write into the model to everyone but this view model, then to the enclosing container.</summary>
    public void InvokeModelChanged()
    {
        if (memberBinding.target is { } model)
        {
            _skipNextChange = true;
            model.InvokeChanged();
        }

        ModelChanged?.Invoke();
    }

    public void InvokeObjectInstantiated(SceneObject obj) => ObjectInstantiated?.Invoke(obj);

    protected void HandleModelChanged()
    {
        if (!_skipNextChange)
        {
            UpdatedModel();
        }

        _skipNextChange = false;
    }

    // A model can outlive its view, as an item's model outlives a window.
    protected override void WhenDestroyed() => StopListening();

    private void StopListening()
    {
        if (memberBinding.target is { } model)
        {
            model.OnChanged -= HandleModelChanged;
        }
    }
}
