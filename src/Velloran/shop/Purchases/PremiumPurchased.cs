/*
 * Builds one line for each reward to be listed of the good given by SetModel, anew on every Show.
 * Refresh also notes which icon stands for which resource, and HandleClose uses those icons as the
 * starting points for the currency that the shop manager still lists as waiting. Hide settles the
 * same waiting currency without a flight.
 */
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
    [Inject] internal PremiumShopManager _shop = null!;
    [Inject] internal FXCollectBonusManager _effects = null!;
    /// <summary>
    /// Filled by Refresh with TryAdd, so when a resource is listed twice its first line is the one
    /// kept.
    /// </summary>
    private readonly Dictionary<GameResourceType, SceneObject> _lineOf = [];
    private PremiumShopItem? _item;

    /// <summary>
    /// A model of another kind leaves no good, and Refresh then shows the text with no lines.
    /// </summary>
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
        // Cleared together with the lines, or a later flight would start from an icon that has
        // been destroyed.
        _lineOf.Clear();
        if (_item is null)
        {
            return;
        }

        // AddEmblem is no iterator: it runs whole before the first pass of the loop, which is what
        // puts the emblem ahead of the rewards.
        foreach (var reward in AddEmblem(_item))
        {
            if (reward is SkinQuestElement skin)
            {
                _injector.Instantiate<RewardSkinView>(priceSkinTemplate, priceViewParent).Init(skin);
            }
            else
            {
                var line = AddLine(priceViewTemplate);
                line.Init(reward);
                if (reward is ResourceQuestElement resource)
                {
                    _lineOf.TryAdd(resource.type, line.icon.Object);
                }
            }
        }
    }

    public void OpenFirstThx() => uiManager.Show(ShopWindowType.PremiumThx);

    /// <summary>The claim flies the currency from its line to its counter.</summary>
    public override void HandleClose()
    {
        // Started before the base closes the window, while the lines still stand. A resource
        // without a line, such as one that AddEmblem left out, starts from the row that holds the
        // lines.
        _effects.FlyHeldBack(_shop.Waiting, type => _lineOf.GetValueOrDefault(type) ?? priceViewParent);
        base.HandleClose();
    }

    // Closed without its claim, as when every window is shut at once: the counters show the currency at once.
    public override void Hide(bool instant)
    {
        _effects.LandHeldBack(_shop.Waiting);
        base.Hide(instant);
    }

    protected override void InvokeShow() => root?.SetModel(_item);

    /// <summary>Boosters and the removal of adverts lead with a picture of their own. Returns the rewards to list after it.</summary>
    private IEnumerable<QuestElement> AddEmblem(PremiumShopItem good)
    {
        var rewards = good.exchange.rewards;
        // The booster test comes first, so a booster good that also removes adverts gets only the
        // booster picture. An id with both "boost" and "ull_kit" takes the pack line; "ull_kit"
        // alone changes nothing. Of the rewards, just the first resource is listed, as the emblem
        // stands for the rest.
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
            // This line gets no Init, because its template comes with icon and caption already
            // set.
            AddLine(priceViewTemplateAds);
            return rewards.Take(1);
        }

        return rewards;
    }

    private RewardItemView AddLine(Template template) => _injector.Instantiate<RewardItemView>(template, priceViewParent);
}
