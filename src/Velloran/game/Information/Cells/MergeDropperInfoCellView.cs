namespace Lumvane.Game.Code.InformationWindows.UI;

/// <summary>A level of a dropper, with what it lays.</summary>
public sealed class MergeDropperInfoCellView : YieldInfoCellView
{
    protected override IEnumerable<EntityModelWeighted> Yield =>
        entityModel.GetSettings<MergeItemDropperBaseSettings>()?.mainDropRandom ?? [];
}
