namespace Lumvane.Subsystem.UI;

/// <summary>Shows a sequence of models as pooled rows, in order. Rows are reused by position.</summary>
public class ViewModelCollection : ViewModel
{
    /// <summary>The row, with a view model on its root.</summary>
    public Template template = null!;

    public SceneObject container = null!;

    private readonly List<ViewModel> _views = [];
    private IObjectsPool<ViewModel> _pool = null!;
    private Injector? _container;

    public IReadOnlyList<ViewModel> Views => _views;

    [Inject]
    public void Construct(Injector injector) => _container = injector;

    public override void Init()
    {
        _views.Clear();
        _pool = ViewModelPoolsManager.GetOrCreatePool(template);
    }

    public override void Refresh()
    {
        base.Refresh();
        var count = 0;
        foreach (var element in (IEnumerable<IModel>?)Value ?? [])
        {
            if (count == _views.Count)
            {
                _views.Add(TakeView());
            }

            var view = _views[count++];
            view.ObjectInstantiated -= InvokeObjectInstantiated;
            view.ObjectInstantiated += InvokeObjectInstantiated;
            view.SetModel(element);
        }

        for (var i = count; i < _views.Count; i++)
        {
            _views[i].SetModel(null);
            _views[i].Dispose();
            _pool.Free(_views[i]);
        }

        _views.RemoveRange(count, _views.Count - count);
    }

    public override void Dispose()
    {
        base.Dispose();
        foreach (var view in _views)
        {
            view.Dispose();
        }
    }

    /// <summary>Makes a row outside the pool and the bound sequence; the caller binds and owns it.</summary>
    public ViewModel CreateModel()
    {
        var view = template.Instantiate<ViewModel>(container);
        view.Init();
        InvokeObjectInstantiated(view.Object);
        return view;
    }

    private ViewModel TakeView()
    {
        var view = _pool.Lock();
        _container?.Inject(view.Object);
        view.Object.SetParent(container);
        return view;
    }
}
