/*
 * Copies the description from the item's model; as Active is constantly true, GetInfo never gets
 * past this info to one listed after it.
 */
namespace Lumvane.Core.MergeViews;

/// <summary>The description that every item has.</summary>
public sealed class MergeItemBaseInfo : MergeItemInfoModel
{
    public override bool Active => true;

    public override void Init(EntityInstance item)
    {
        Title = item.model.nameTerm;
        Level = item.GetBehaviour<MergeItemBaseBehaviour>()?.settings.itemLevel.ToString();
        Description = item.model.descTerm;
        Tooltip = item.model.tooltipTerm;
        Icon = item.model.UIIcon;
    }
}
