namespace Lumvane.Subsystem.UI;

/// <summary>Binds the view that is registered for the value's exact type. The others are not touched, nor hidden.</summary>
public class ViewModelMultiContainer : ViewModel, INestedViewModelOwner
{
    public List<TypedViews> _views = [];

    private readonly Dictionary<Type, ViewModel> _dictViews = [];

    private ViewModel? CurrentView => Value is IModel ? _dictViews.GetValueOrDefault(Value.GetType()) : null;

    public override void Init()
    {
        _dictViews.Clear();
        foreach (var (type, view) in _views)
        {
            _dictViews.Add(type, view);
        }

        foreach (var view in _dictViews.Values)
        {
            view.Init();
        }
    }

    public override void SetModel(IModel? model)
    {
        base.SetModel(model);
        SetModels();
    }

    public void SetModels() => CurrentView?.SetModel(Value as IModel);

    public override void UpdatedModel()
    {
        var before = Value;
        Refresh();
        if (ReferenceEquals(before, Value))
        {
            CurrentView?.UpdatedModel();
        }
        else
        {
            SetModels();
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        foreach (var view in _dictViews.Values)
        {
            view.Dispose();
        }
    }

    /// <summary>The view, already in the layout, for models of exactly one type.</summary>
    public sealed record TypedViews(Type type, ViewModel view);
}
