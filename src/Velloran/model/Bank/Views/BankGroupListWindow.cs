namespace Lumvane.Subsystem.Model;

/// <summary>Lists the bank's groups of one category.</summary>
public sealed class BankGroupListWindow : UIWindow
{
    private BankModel? _model;
    private BankSettings _settings = null!;

    [Inject]
    public void Construct(AssetsManager assets) => _settings = assets.GetModuleSettings<BankSettings>();

    public override void SetModel(IModel? model)
    {
        _model = model as BankModel;
        _model?.groups = [.. _settings.BankGroups.Where(group => group.bankCategory.HasFlag(_model.category)).OrderBy(group => group.order)];
        base.SetModel(_model);
    }

    protected override void InvokeShow()
    {
        // This window does not announce that it is shown.
    }
}
