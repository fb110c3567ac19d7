namespace Lumvane.Game.Code.InformationWindows.UI;

/// <summary>The giga stage that crowns a chain, with the story of its bonus.</summary>
public sealed class MergeGigaInfoCellView : MergeItemInfoCellView
{
    public Label bonusDesc = null!;

    public override void SetModel(IModel? model)
    {
        base.SetModel(model);
        bonusDesc.Text = (model as EntityModel)?.descTerm.GetLocalized() ?? "";
    }
}
