/*
 * Lists what a cover hides, drawn from the item passed to SetEntityInstance while the cover itself
 * is entityModel; without an item the list is empty.
 */
namespace Lumvane.Core.MergeViews;

/// <summary>The cell of a cover that is broken on the board, with what lies under it.</summary>
public sealed class MergeDamageCoverView : YieldInfoCellView
{
    public ItemPropertyView fusionInfoView = null!;

    const float Certain = 100;

    EntityInstance? _entityInstance;

    /// <summary>
    /// A cover of type InnerItems shows what the item beneath spawns; otherwise the item itself is
    /// listed, with weight 100.
    /// </summary>
    protected override IEnumerable<EntityModelWeighted> Yield => _entityInstance?.model switch
    {
        null => [],
        var under when entityModel.GetSettings<MergeCoverBaseSettings>()?.infoType == CoverInfoType.InnerItems => SpawnsOf(under),
        var under => [EntityModelWeighted.Of(under, Certain)],
    };

    public void SetEntityInstance(EntityInstance? item) => _entityInstance = item;

    public override void Refresh()
    {
        base.Refresh();
        fusionInfoView.ShowWorthOf(entityModel);
    }

    protected override Sprite? IconOf(EntityModel model) => model.UIIcon;
}
