namespace Lumvane.Velloran.Shop;

/// <summary>Lists what a real-money good has given.</summary>
public sealed class PremiumPurchased : UIWindow
{
    public string thxTerm = "shop/purchased/text";
    public Label description = null!;
    public SceneObject priceViewParent = null!;
    public Template priceViewTemplate = null!;
    public Template priceViewTemplateBoost = null!;
    public Template priceViewTemplateAds = null!;
    public Template priceViewTemplateBoostPack = null!;
    public Template priceSkinTemplate = null!;

    [Inject] internal Injector _injector = null!;
    private PremiumShopItem? _item;

    public override void SetModel(IModel? model) => _item = model as PremiumShopItem;

    public override void Show()
    {
        base.Show();
        Refresh();
    }

    public void Refresh()
    {
        description.Text = thxTerm.GetLocalized();
        priceViewParent.DestroyChildren();
        if (_item is null)
        {
            return;
        }

        foreach (var reward in AddEmblem(_item))
        {
            if (reward is SkinQuestElement skin)
            {
                _injector.Instantiate<RewardSkinView>(priceSkinTemplate, priceViewParent).Init(skin);
            }
            else
            {
                AddLine(priceViewTemplate).Init(reward);
            }
        }
    }

    public void OpenFirstThx() => uiManager.Show(ShopWindowType.PremiumThx);

    protected override void InvokeShow() => root?.SetModel(_item);

    /// <summary>Boosters and the removal of adverts lead with a picture of their own. Returns the rewards to list after it.</summary>
    private IEnumerable<QuestElement> AddEmblem(PremiumShopItem good)
    {
        var rewards = good.exchange.rewards;
        if (good.itemId.Contains("boost"))
        {
            if (good.itemId.Contains("ull_kit"))
            {
                AddLine(priceViewTemplateBoostPack);
            }
            else
            {
                AddLine(priceViewTemplateBoost).Init(good.Icon);
            }

            return rewards.OfType<ResourceQuestElement>().Take(1);
        }

        if (good.removeAds)
        {
            AddLine(priceViewTemplateAds);
            return rewards.Take(1);
        }

        return rewards;
    }

    private RewardItemView AddLine(Template template) => _injector.Instantiate<RewardItemView>(template, priceViewParent);
}
