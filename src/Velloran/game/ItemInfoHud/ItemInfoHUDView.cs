/*
 * Draws the panel for the merge screen's selected item. The model passed to SetModel only goes on
 * to the base and the two progress widgets; what is shown here comes from the selection, read anew
 * at each Refresh.
 */
namespace Lumvane.Game.Code.InformationWindows;

/// <summary>Names and describes the selected item, or the cover that lies on top of it.</summary>
public sealed class ItemInfoHUDView : ViewModel
{
    public SceneObject? noItemSelectedPanel;
    public Label title = null!;
    public Label description = null!;
    public Label level = null!;
    public string levelFormatTerm = "";
    public MergeItemPropertiesInfo mergeItemProperties = null!;
    public DropperTimeProgress dropperTimeProgress = null!;
    public DamageProgress damageProgress = null!;

    [Inject] private readonly MergeScreenModel _mergeScreenModel = null!;

    public override void Init() => mergeItemProperties.Init();

    public override void SetModel(IModel? model)
    {
        base.SetModel(model);
        dropperTimeProgress.SetModel(model);
        damageProgress.SetModel(model);
        Refresh();
    }

    public override void Refresh()
    {
        // The panel is optional, and without it nothing below is drawn.
        if (noItemSelectedPanel is null)
        {
            return;
        }

        var item = _mergeScreenModel.selectedItem?.AsItem();
        noItemSelectedPanel.Active = item is null;
        // A level appears only for an uncovered item whose chain has more than one step; otherwise
        // the text is cleared.
        level.Text = item is { IsCovered: false, settings.chain.items.Count: > 1 }
            ? levelFormatTerm.GetLocalizedFormat(item.settings.itemLevel)
            : "";
        if (item is null)
        {
            return;
        }

        // The first cover in the list hides the item's own name and description.
        var shown = item.covers is [var cover, ..] ? cover.CoverEntity.model : item.entity.model;
        title.Text = shown.nameTerm.GetLocalized();
        description.Text = shown.descTerm.GetLocalized();
        // The flag comes from the item, even when a cover's model is shown.
        mergeItemProperties.showOnlyManaBonus = item.entity.model.isGigaStage;
        mergeItemProperties.SetModel(shown);
        base.Refresh();
    }

    public override void Dispose()
    {
        base.Dispose();
        mergeItemProperties.Dispose();
    }
}
