namespace Lumvane.Core.MergeViews;

/// <summary>Binds the description and the action that the registry gives for the selected item.</summary>
public sealed class MergeItemInfoWidget : Component, IExternalMVVMWidget
{
    public ViewModelContainer _infoContainer = null!;

    /// <summary>Its object is hidden while the item has no action.</summary>
    public ViewModelContainer _actionContainer = null!;

    [Inject] private readonly MergeItemUIInfoManager _registry = null!;
    private EntityInstance? _item;
    private bool _initialized;

    public MergeItemInfoModel? Info { get; private set; }

    public MergeItemActionModel? Action { get; private set; }

    public void SetModel(object? model)
    {
        if (model is not EntityInstance item || item == _item)
        {
            return;
        }

        Initialize();
        (_item, Info, Action) = (item, null, null);
        HandleChanged();
    }

    public void HandleChanged()
    {
        if (_item is not null)
        {
            RefreshInfo(_item);
            RefreshAction(_item);
        }
    }

    protected override void WhenCreated() => Initialize();

    protected override void WhenDestroyed() => _registry.OnChanged -= HandleChanged;

    // A widget that is built hidden gets its first item before it has ever been shown.
    private void Initialize()
    {
        if (!_initialized)
        {
            _initialized = true;
            _registry.OnChanged += HandleChanged;
            _infoContainer.Init();
            _actionContainer.Init();
        }
    }

    private void RefreshInfo(EntityInstance item)
    {
        var info = _registry.GetInfo(item);
        if (info != Info)
        {
            Info = info;
            _infoContainer.SetModel(info);
            Layout.Rebuild(_infoContainer.Object);
        }
    }

    private void RefreshAction(EntityInstance item)
    {
        var action = _registry.GetAction(item);
        _actionContainer.Object.Active = action is not null;
        if (action != Action)
        {
            Action = action;
            _actionContainer.SetModel(action);
        }
    }
}
