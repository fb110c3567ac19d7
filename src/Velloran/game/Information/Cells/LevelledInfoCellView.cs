namespace Lumvane.Game.Code.InformationWindows.UI;

/// <summary>A cell that says which level it is, unless its chain has only one.</summary>
public abstract class LevelledInfoCellView : MergeInfoCellView
{
    public Label level = null!;
    public string levelFormatTerm = "";

    /// <summary>What the level is written on.</summary>
    public SceneObject? levelTag;

    public override void SetModel(IModel? model)
    {
        base.SetModel(model);
        level.Text = ChainLength >= 2 ? levelFormatTerm.GetLocalizedFormat(ChainIndex + 1) : "";
        levelTag?.Active = ChainLength >= 2;
    }
}
