namespace Lumvane.Velloran.Shop;

/// <summary>One reward: its picture and its amount. The kinds of view differ in how they caption a board item.</summary>
public abstract class RewardView : Component
{
    public Image icon = null!;
    public Label price = null!;

    /// <summary>Takes an item's level.</summary>
    public string entityTitleTerm = "shop/level";

    public Image Icon => icon;

    public void Init(QuestElement reward)
    {
        icon.Sprite = reward.Icon;
        price.Object.Active = reward is MergeItemQuestElement or ResourceQuestElement;
        if (reward is MergeItemQuestElement item)
        {
            var settings = item.entityModel.GetSettings<MergeItemBaseSettings>()!;
            ShowItem(item, settings.chain?.items.Count > 1 ? entityTitleTerm.GetLocalizedFormat(settings.itemLevel) : null);
        }
        else if (reward is ResourceQuestElement)
        {
            price.Text = "+" + CounterText.ShortRepr(reward.amount);
        }
    }

    public void Init(Sprite? icon)
    {
        this.icon.Sprite = icon;
        price.Text = "";
    }

    public void UpdatePrice()
    {
        // A reward does not depend on the wallet.
    }

    /// <param name="item">The reward.</param>
    /// <param name="level">None for an item that is alone in its chain.</param>
    protected abstract void ShowItem(MergeItemQuestElement item, string? level);
}
