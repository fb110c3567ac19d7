namespace Lumvane.Velloran.Shop;

/// <summary>One reward on the card of an offer or a booster.</summary>
public sealed class OfferRewardItemViewer : Component
{
    public Image icon = null!;
    public Label title = null!;

    /// <summary>Takes the amount.</summary>
    public string resourceTitleTerm = "shop/amount";

    /// <summary>Takes the item's level.</summary>
    public string entityTitleTerm = "shop/level";

    public void Init(QuestElement reward)
    {
        icon.Sprite = reward.Icon;
        title.Text = reward switch
        {
            ResourceQuestElement => resourceTitleTerm.GetLocalizedFormat(reward.amount),
            MergeItemQuestElement item =>
                entityTitleTerm.GetLocalizedFormat(item.entityModel.GetSettings<MergeItemBaseSettings>()!.itemLevel),
            _ => title.Text,
        };
    }
}
