namespace Lumvane.Subsystem.Model;

/// <summary>One good of the bank, with a ladder of prices and perhaps a limited stock.</summary>
public class BankItem : BaseModel
{
    /// <summary>Unique in its group.</summary>
    public string itemId = "";

    public string nameTerm = "";
    public string descriptionTerm = "";
    public Sprite? itemSprite;

    /// <summary>The product of a real-money good; empty for one paid with resources.</summary>
    public string placementId = "";

    /// <summary>For display only, like <see cref="bonus"/>.</summary>
    public bool oneTimeBuy;

    public string bonus = "";

    /// <summary>The purchases between restocks; 0 for any number.</summary>
    public int maxBuyCount;

    /// <summary>Each purchase moves one price up, and the last price repeats.</summary>
    public List<Quest> prices = [];

    /// <summary>For a limited item the purchases left, for an unlimited one the purchases made since the last restock.</summary>
    public int step;

    /// <summary>The player asks to buy the item, at the given button.</summary>
    public event Action<BankItem, SceneObject>? OnBuyEvent;

    /// <summary>Despite its name, true for a good that has no product and is paid with resources.</summary>
    public bool HavePlacement => string.IsNullOrEmpty(placementId);

    /// <summary>Despite its name, true while the good can still be bought.</summary>
    public bool IsOutOfStock => maxBuyCount == 0 || step > 0;

    public Quest GetCurrentExchange => GetExchange();

    /// <summary>The price and the goods of the next purchase.</summary>
    public Quest GetExchange() => prices[Math.Clamp(maxBuyCount <= 0 ? step : maxBuyCount - step, 0, prices.Count - 1)];

    public void InvokeBuy(SceneObject transform) => OnBuyEvent?.Invoke(this, transform);
}
