namespace Lumvane.Velloran.Shop;

/// <summary>A plain good without stock or a real-money price. The merchant himself sells <see cref="PremiumShopItem"/>s.</summary>
public sealed class MerchantItem : BaseModel
{
    public string itemId = "";
    public Template? itemTemplate;
    public string nameTerm = "";
    public string descriptionTerm = "";

    /// <summary>The name is a format that takes the first reward's amount.</summary>
    public bool formatNameWithValue;

    public Sprite? itemSprite;
    public UnlockSettings unlockSettings = new();
    public Quest exchange = new();
    [NonSerialized] public int step;

    public event Action<MerchantItem, SceneObject>? OnBuyEvent;

    public string Name => nameTerm.GetLocalizedFormat(formatNameWithValue ? exchange.GetFirstReward?.amount.ToString() : "");

    public Sprite? Icon => itemSprite ?? exchange.GetFirstReward?.Icon;

    public void InvokeBuy(SceneObject transform) => OnBuyEvent?.Invoke(this, transform);
}
