namespace Lumvane.Velloran.Shop;

/// <summary>One good of the shop: a price and a reward, and how often it has been bought.</summary>
public class PremiumShopItem : BaseModel
{
    public string itemId = "";
    public ItemType itemType;
    public SkinItemType skinItemType;

    /// <summary>The card that shows the good.</summary>
    public Template? itemTemplate;

    public string nameTerm = "";
    public string descriptionTerm = "";

    /// <summary>The name is a format that takes the first reward's amount.</summary>
    public bool formatNameWithValue;

    /// <summary>Shown in place of the first reward's icon.</summary>
    public Sprite? itemSprite;

    public SkeletonData? itemAnimation;
    public UnlockSettings unlockSettings = new();
    public PriceCategory priceCategory;
    public RewardType rewardType;

    /// <summary>Set for a good that costs real money.</summary>
    public string placementId = "";

    public bool oneTimeBuy;

    /// <summary>Once the good is bought out, rewarded videos pay without being watched.</summary>
    public bool removeAds;

    public Quest exchange = new();

    /// <summary>The good can be bought this many times and once more; -1 sets no limit.</summary>
    public int maxBuyCount = -1;

    /// <summary>Purchases since the last reset.</summary>
    [NonSerialized] public int step;

    /// <summary>A card asks to buy the good; the object is where the reward flies from.</summary>
    public event Action<PremiumShopItem, SceneObject>? OnBuyEvent;

    public string Name => nameTerm.GetLocalizedFormat(formatNameWithValue ? exchange.GetFirstReward?.amount.ToString() : "");

    public Sprite? Icon => itemSprite ?? exchange.GetFirstReward?.Icon;

    public bool IsOutOfStock => (oneTimeBuy && step > 0) || (maxBuyCount != -1 && step > maxBuyCount);

    public void InvokeBuy(SceneObject transform) => OnBuyEvent?.Invoke(this, transform);
}
