/*
 * Presents the cat entity with its name, its skins and their bonuses. SetModel keeps the entity
 * and passes the incoming model to both spawners, while the texts and the info cell are filled
 * only by Show, through Refresh. SetModel therefore has to come before Show, or the window shows
 * the previous entity. HandleClose disposes both spawners.
 */
namespace Lumvane.Core.MergeViews;

/// <summary>The cat's own window: what it brings, its skins and their bonuses.</summary>
public sealed class BastetInfoWindow : UIWindow
{
    public Label chainName = null!;
    public Label skinsDescription = null!;
    public string availableDescription = "";

    /// <summary>A format that takes the notice of what unlocks the skins.</summary>
    public string unavailableDescription = "";

    public BastetInfoCellView bastetInfoCellView = null!;

    internal BastetSkinSpawner _bastetSkinSpawner = null!;
    internal BastetSkinBonusViewSpawner _bastetSkinBonusViewSpawner = null!;

    [Inject] readonly BastetSkinManager _bastetSkinManager = null!;
    [Inject] readonly UnlockManager _unlockManager = null!;
    EntityModel? _entityModel;

    public override void SetModel(IModel? model)
    {
        // A placed instance is reduced to its model; for null or another kind of model the field
        // becomes null, and Refresh copes with that.
        _entityModel = model as EntityModel ?? (model as EntityInstance)?.model;
        _bastetSkinSpawner.SetModel(model);
        _bastetSkinBonusViewSpawner.SetModel(model);
    }

    public override void Show()
    {
        base.Show();
        Refresh();
    }

    public override void HandleClose()
    {
        base.HandleClose();
        _bastetSkinSpawner.Dispose();
        _bastetSkinBonusViewSpawner.Dispose();
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        bastetInfoCellView.Init();
    }

    void Refresh()
    {
        var rule = SkinsSettings.Instance.unlockSettings[SkinItemType.Bastet];
        // The chain's name comes first; the entity's own name steps in when settings, chain or
        // chain name is null.
        chainName.Text = (_entityModel?.GetSettings<MergeItemBaseSettings>()?.chain?.nameTerm ?? _entityModel?.nameTerm).GetLocalized();
        skinsDescription.Text = _bastetSkinManager.IsFeatureUnlocked
            ? availableDescription.GetLocalized()
            : unavailableDescription.GetLocalizedFormat(_unlockManager.GetUnlockNotification(rule));
        bastetInfoCellView.SetModel(_entityModel);
    }
}
