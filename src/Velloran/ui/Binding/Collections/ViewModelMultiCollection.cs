/*
 * Init maps each model type to the shared pool of its template, and Refresh uses that map to
 * return the old rows and take a new one for each element of the bound sequence. Rows are
 * remembered with their type, because each must go back to the pool it came from. Init must run
 * before a sequence with elements is shown, since GetPool throws for a type it does not know.
 */
namespace Lumvane.Subsystem.UI;

/// <summary>Shows a sequence of models of several types, each through the row of its exact type. Every refresh rebuilds the list.</summary>
public class ViewModelMultiCollection : ViewModel, INestedViewModelOwner
{
    public List<TypedTemplate> templates = [];
    public SceneObject container = null!;

    private readonly Dictionary<Type, IObjectsPool<ViewModel>> _pools = [];
    private readonly List<(Type Type, ViewModel View)> _views = [];

    public override void Init()
    {
        _views.Clear();
        _pools.Clear();
        foreach (var (type, template) in templates)
        {
            _pools.Add(type, ViewModelPoolsManager.GetOrCreatePool(template));
        }
    }

    public IObjectsPool<ViewModel> GetPool(Type type) =>
        _pools.GetValueOrDefault(type) ?? throw new ArgumentException($"Undefined model type '{type}'!");

    public override void Refresh()
    {
        base.Refresh();
        foreach (var (type, view) in _views)
        {
            view.ObjectInstantiated -= InvokeObjectInstantiated;
            GetPool(type).Free(view);
        }

        _views.Clear();
        foreach (var element in (IEnumerable<IModel>?)Value ?? [])
        {
            var view = GetPool(element.GetType()).Lock();
            view.Object.SetParent(container);
            // Subscribed before SetModel, so that objects created while the row is being bound are
            // announced too.
            view.ObjectInstantiated += InvokeObjectInstantiated;
            view.SetModel(element);
            _views.Add((element.GetType(), view));
        }
    }

    /// <summary>The row for models of exactly one type.</summary>
    public sealed record TypedTemplate(Type type, Template template);
}
