/*
 * Keeps one pooled row for each element of the bound value, matched by position. Refresh rebinds
 * the rows it has, takes more when elements outnumber them and returns the surplus. Init must come
 * before the first row is taken, since it fetches the pool.
 */
namespace Lumvane.Subsystem.UI;

/// <summary>A list whose every row is bound to two things: the list's own model and one of its elements.</summary>
public class ViewModelValueDoubleCollection : ViewModel
{
    /// <summary>A template of <see cref="ViewModelValueDoubleContainer"/>.</summary>
    public Template template = null!;
    public SceneObject rootContainer = null!;

    readonly List<ViewModelValueDoubleContainer> _rows = [];
    IObjectsPool<ViewModel> _pool = null!;
    Injector? _container;

    [Inject]
    public void Construct(Injector container) => _container = container;

    public override void Init()
    {
        _rows.Clear();
        _pool = ViewModelPoolsManager.GetOrCreatePool(template);
    }

    public override void Refresh()
    {
        base.Refresh();
        int count = 0;
        // A null value counts as an empty list, so every row is then given back.
        foreach (var element in (IEnumerable<IModel>?)Value ?? [])
        {
            if (count == _rows.Count)
                _rows.Add(TakeRow());

            _rows[count++].SetModelValue(Model, element);
        }

        // With five rows and three elements, count is 3 and the rows at 3 and 4 are unbound,
        // disposed and freed.
        foreach (var row in _rows[count..])
        {
            row.SetModelValue(null, null);
            row.Dispose();
            _pool.Free(row);
        }

        _rows.RemoveRange(count, _rows.Count - count);
    }

    ViewModelValueDoubleContainer TakeRow()
    {
        var row = (ViewModelValueDoubleContainer)_pool.Lock();
        _container?.Inject(row.Object);
        row.Object.SetParent(rootContainer);
        return row;
    }
}
