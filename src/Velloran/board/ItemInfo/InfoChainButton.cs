namespace Lumvane.Core.MergeViews;

/// <summary>Opens the chain of an item model or an item reward, and hides for anything else.</summary>
public sealed class InfoChainButton : Component, IExternalMVVMWidget
{
    public Button button = null!;

    [Inject] private readonly UIManager _uiManager = null!;
    private EntityModel? _model;

    public void SetModel(object? model)
    {
        _model = model is MergeItemQuestElement element ? element.entityModel : model as EntityModel;
        button.Object.Active = model is MergeItemQuestElement or EntityModel;
    }

    public void OpenChainWindow() => _uiManager.Show(MergeWindowType.MergeChainWindow, _model);

    protected override void WhenCreated() => button.OnClick += OpenChainWindow;

    protected override void WhenDestroyed() => button.OnClick -= OpenChainWindow;
}
