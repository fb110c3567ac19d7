/*
 * Holds the info and action models in two lists, highest priority first, and answers with the
 * first active one. The models are shared: each query points the whole list at the given item, so
 * an earlier answer then speaks of the new item too. A change in any model is passed on through
 * OnChanged, upon which MergeItemInfoWidget asks again.
 */
namespace Lumvane.Core.MergeViews;

/// <summary>Decides which description and which action the selected item shows: the first by priority that applies to it.</summary>
public sealed class MergeItemUIInfoManager(Injector container) : IDisposable
{
    private readonly HashSet<Type> _types = [];
    private readonly List<MergeItemInfoModel> _infos = [];
    private readonly List<MergeItemActionModel> _actions = [];

    /// <summary>One of the models changed, so the answers may have too.</summary>
    public event Action? OnChanged;

    public void RegisterInfo<T>(int priority)
        where T : MergeItemInfoModel, new() =>
        Register(_infos, new T { Priority = priority }, info => info.Priority >= priority);

    public void RegisterAction<T>(int priority)
        where T : MergeItemActionModel, new() =>
        Register(_actions, new T { Priority = priority }, action => action.Priority >= priority);

    public MergeItemInfoModel? GetInfo(EntityInstance item)
    {
        // Active depends on the item, so each model is initialised before the search.
        _infos.ForEach(info => info.Init(item));
        return _infos.Find(info => info.Active);
    }

    public MergeItemActionModel? GetAction(EntityInstance item)
    {
        _actions.ForEach(action => action.Init(item));
        return _actions.Find(action => action.Active);
    }

    public void Dispose()
    {
        _infos.ForEach(info => info.Dispose());
        _actions.ForEach(action => action.Dispose());
        _infos.Clear();
        _actions.Clear();
        _types.Clear();
    }

    private void Register<TModel>(List<TModel> models, TModel model, Predicate<TModel> comesBefore)
        where TModel : BaseModel
    {
        // One model per type: a second registration is logged and dropped, whatever its priority.
        if (!_types.Add(model.GetType()))
        {
            Log.Error($"MergeItemUIInfoManager already contains '{model.GetType().Name}'!");
            return;
        }

        model.OnChanged += () => OnChanged?.Invoke();
        container.Inject(model);
        // Goes behind the last model of equal or higher priority, so equals keep their order of
        // registration. With 10, 5, 5 listed, a 7 lands at index 1 and another 5 at index 3; if
        // none comes before, -1 + 1 gives the front.
        models.Insert(models.FindLastIndex(comesBefore) + 1, model);
    }
}
