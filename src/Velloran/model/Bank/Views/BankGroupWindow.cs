namespace Lumvane.Subsystem.Model;

/// <summary>Offers the first good of one group. It keeps the first model that it is given.</summary>
public sealed class BankGroupWindow : UIWindow
{
    private BankModel? _model;
    private BankGroup? _currentGroup;
    private BankSettings _settings = null!;

    [Inject]
    public void Construct(AssetsManager assets) => _settings = assets.GetModuleSettings<BankSettings>();

    public override void SetModel(IModel? model)
    {
        if (_model is null && model is BankModel { openGroup: { } group } first)
        {
            (_model, _currentGroup) = (first, _settings.BankGroupsByName[group.Name]);
            base.SetModel(_currentGroup);
        }
    }

    public void InvokeBuy(SceneObject transform) => _currentGroup?.GetFirstItem?.InvokeBuy(transform);
}
