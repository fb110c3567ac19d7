namespace Lumvane.Subsystem.UI;

/// <summary>Builds the view that its model names and binds it. Of overlapping requests only the newest is kept.</summary>
public class ViewModelCreatorWidget : Component, IExternalMVVMWidget
{
    public SceneObject MountPoint = null!;

    private ReferencedAsset<SceneObject>? _cachedRef;
    private SceneObject? _cachedObject;
    private OperationHandle<SceneObject>? _lastHandle;
    private AssetsManager _assetManager = null!;
    private Injector _container = null!;
    private IModel? _model;

    [Inject]
    public void Construct(Injector container, AssetsManager assetManager)
    {
        _container = container;
        _assetManager = assetManager;
    }

    public void SetModel(object? model)
    {
        if (model is not IViewModelCreatorModel request)
        {
            return;
        }

        _model = request.Model;
        if (ReferenceEquals(request.ViewModelTemplateRef, _cachedRef))
        {
            // While the tree is still on its way, the one on show belongs to an earlier request.
            if (_lastHandle is null)
            {
                BindTree();
            }

            return;
        }

        _cachedRef = request.ViewModelTemplateRef;
        if (_cachedRef is null)
        {
            _lastHandle = null;
            DestroyObject();
            return;
        }

        CreateTree(_cachedRef.RuntimeKey).Forget();
    }

    public void DestroyObject()
    {
        if (_cachedObject is null)
        {
            return;
        }

        _cachedObject.Get<ViewModelContainer>()?.Dispose();
        _assetManager.ReleaseInstance(_cachedObject);
        _cachedObject = null;
    }

    private async Task CreateTree(string key)
    {
        var handle = _lastHandle = _assetManager.InstantiateAsync(key, MountPoint, instantiateInWorldSpace: false, autoRelease: true);
        var tree = await handle.Task;
        _container.Inject(tree);
        if (!ReferenceEquals(_lastHandle, handle))
        {
            _assetManager.ReleaseInstance(tree);
            return;
        }

        _lastHandle = null;
        DestroyObject();
        _cachedObject = tree;

        // Once only: another Init would double the input listeners and make nested lists forget their rows.
        tree.Get<ViewModelContainer>()?.Init();
        BindTree();
    }

    private void BindTree() => _cachedObject?.Get<ViewModelContainer>()?.SetModel(_model);
}
