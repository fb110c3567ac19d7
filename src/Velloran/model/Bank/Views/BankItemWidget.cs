using System.Globalization;

namespace Lumvane.Subsystem.Model;

/// <summary>
/// The price, the stock and the reward of one good. Bind it to the item itself: the price climbs its ladder only because the
/// binding sets the model again on every change.
/// </summary>
public sealed class BankItemWidget : Component, IExternalMVVMWidget
{
    public string freePriceTerm = "";

    /// <summary>{0} is the number of purchases left.</summary>
    public string countLeftTerm = "";
    public string outOfStockTerm = "";
    public Image priceSoftImage = null!;
    public Label priceSoftText = null!;
    public Label priceHardText = null!;
    public Label? rewardText;
    public Label? countLeftText;

    /// <summary>Shown for a resource; the other two for any other reward.</summary>
    public SceneObject? rewardContainer;
    public SceneObject? countContainer;
    public SceneObject? chainContainer;

    private BankItem? _itemModel;
    private Quest? _exchangeModel;

    public void SetModel(object? model)
    {
        // Cards are reused, and a single reward would keep the amount of the good shown before.
        if (_itemModel is not null && _itemModel != model)
        {
            rewardText?.Text = "";
        }

        _itemModel?.OnChanged -= UpdateState;
        _itemModel = model as BankItem;
        _exchangeModel = _itemModel?.GetExchange();
        UpdateState();
        _itemModel?.OnChanged += UpdateState;
    }

    public void BuyAction(SceneObject transform) => _itemModel?.InvokeBuy(transform);

    public void UpdateState()
    {
        UpdateActive();
        UpdateCount();
        UpdatePrice();
        UpdateReward();
    }

    public void UpdateActive()
    {
        var isResource = _exchangeModel?.GetFirstReward is ResourceQuestElement;
        rewardContainer?.Active = isResource;
        chainContainer?.Active = !isResource;
        countContainer?.Active = !isResource;
    }

    public void UpdateCount()
    {
        if (countLeftText is not null && _itemModel is { } item)
        {
            countLeftText.Object.Active = item.maxBuyCount != 0;
            countLeftText.Text = item.step <= 0 ? outOfStockTerm.GetLocalized() : countLeftTerm.GetLocalizedFormat(item.step);
        }
    }

    public void UpdatePrice()
    {
        var isForMoney = !string.IsNullOrEmpty(_itemModel?.placementId);
        var price = isForMoney ? null : _exchangeModel?.GetFirstRequire;
        (priceSoftImage.Object.Active, priceSoftText.Object.Active, priceHardText.Object.Active) = (price is not null, !isForMoney, isForMoney);
        priceSoftImage.Sprite = price?.Icon;
        priceSoftText.Text = price?.amount.ToString(CultureInfo.InvariantCulture) ?? freePriceTerm.GetLocalized();
        priceHardText.Text = isForMoney ? PriceSettings.Instance.GetDisplayPrice(_itemModel!.placementId).Replace("₽", "p.") : "";
    }

    public void UpdateReward()
    {
        if (_exchangeModel?.GetFirstReward is { amount: >= 2 } reward)
        {
            rewardText?.Text = FormattableString.Invariant($"<b>{reward.amount}</b>");
        }
    }

    protected override void WhenDestroyed() => _itemModel?.OnChanged -= UpdateState;
}
