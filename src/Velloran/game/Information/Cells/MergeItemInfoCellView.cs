/*
 * Passes the cell's life cycle on to its properties block, which is set up in Init, given the
 * current item after each base Refresh, and disposed last.
 */
namespace Lumvane.Game.Code.InformationWindows.UI;

/// <summary>A level of an ordinary chain, with its properties.</summary>
public class MergeItemInfoCellView : LevelledInfoCellView
{
    public MergeItemPropertiesInfo mergeItemProperties = null!;

    public override void Init() => mergeItemProperties.Init();

    public override void Refresh()
    {
        base.Refresh();
        mergeItemProperties.SetModel(entityModel);
    }

    public override void Dispose()
    {
        base.Dispose();
        mergeItemProperties.Dispose();
    }
}
