namespace Lumvane.Subsystem.UI;

/// <summary>Pads a bound list with empty slots up to a fixed length.</summary>
public class ViewModelDefaultItemsWidget : Component, IExternalMVVMWidget
{
    /// <summary>Receives the slots.</summary>
    public SceneObject parrent = null!;

    /// <summary>A template of <see cref="DefaultView"/>.</summary>
    public Template defaultTemplate = null!;
    public int TargetItemsCount;

    /// <summary>Puts the slots before the real items instead of after them.</summary>
    public bool SetAsFirstSibling;

    readonly Queue<DefaultView> _slots = new();
    IObjectsPool<DefaultView> _pool = null!;

    [Inject]
    public void Construct(PoolsManager poolsManager) => _pool = poolsManager.GetOrCreatePool<DefaultView>(defaultTemplate)!;

    public void SetModel(object? model)
    {
        int wanted = Math.Max(0, TargetItemsCount - ((model as IEnumerable<IModel>)?.Count() ?? 0));
        while (_slots.Count < wanted)
        {
            var slot = _pool.Lock();
            slot.Object.SetParent(parrent);
            _slots.Enqueue(slot);
        }

        while (_slots.Count > wanted)
            _pool.Free(_slots.Dequeue());

        foreach (var slot in _slots)
            slot.Object.SiblingIndex = SetAsFirstSibling ? 0 : int.MaxValue;
    }
}
