namespace Lumvane.Core.MergeViews;

/// <summary>A plain window whose bindings show the chain of an item model.</summary>
public sealed class MergeChainWindow : UIWindow
{
    MergeItemBaseSettings? _settings;

    public override void SetModel(IModel? model)
    {
        _settings = (model as EntityModel)?.GetSettings<MergeItemBaseSettings>();
        base.SetModel(_settings?.chain);
    }

    protected override void InvokeShow()
    {
        root?.SetModel(_settings?.chain);
        base.InvokeShow();
    }
}
