namespace Lumvane.Velloran.Shop;

/// <summary>The card of a loot box. It follows the box through purchases and new draws.</summary>
public sealed class PremiumShopLootBoxViewer : Component
{
    public Image icon = null!;
    public SkeletonView? skeletonAnimated;
    public Label title = null!;
    public Label amount = null!;
    public Button infoButton = null!;

    /// <summary>Marks a good that a shelf of the shop always sells dearer, with how much less it costs here.</summary>
    public SceneObject? discountTag;
    public Label? discountText;

    /// <summary>Holds the buy button, so that what is sold out cannot be bought.</summary>
    public SceneObject activeState = null!;
    public SceneObject soldOutState = null!;
    public PriceItemView? softPrice;
    public HardPriceView? hardPrice;

    [Inject] internal PremiumShopManager _premiumShopManager = null!;
    [Inject] internal UIManager _uiManager = null!;
    [Inject] internal FXCollectBonusManager _effects = null!;
    private LootBox? _lootBox;

    private PremiumShopItem Good => _lootBox!.currentItem!;

    private MergeItemQuestElement Prize => (MergeItemQuestElement)Good.exchange.rewards[0];

    public void Init(LootBox lootBox)
    {
        _lootBox = lootBox;
        lootBox.OnRefreshEvent += Refresh;
        lootBox.OnChanged += Refresh;
        Refresh();
    }

    public void Refresh()
    {
        GoodPicture.Show(icon, Good.Icon, skeletonAnimated, Prize.entityModel.skeletonData);
        title.Text = Prize.entityModel.nameTerm.GetLocalized();
        amount.Text = $"x{Prize.amount}";
        softPrice?.Object.Active = Good.priceCategory == PriceCategory.InGameCurrency;
        hardPrice?.Object.Active = Good.priceCategory == PriceCategory.RealMoney;
        if (Good.priceCategory == PriceCategory.RealMoney)
        {
            hardPrice?.Init(Good);
        }
        else
        {
            softPrice?.Init(Good.exchange);
        }

        (activeState.Active, soldOutState.Active) = (!_lootBox!.IsOutOfStock, _lootBox.IsOutOfStock);
        int saving = Saving();
        discountTag?.Active = saving > 0;
        discountText?.Text = $"−{saving.ToString(System.Globalization.CultureInfo.InvariantCulture)}%";
    }

    /// <summary>How many percent less the good costs than the same prize, for the same currency, on a shelf that always has it.</summary>
    private int Saving()
    {
        if (Good.exchange.GetFirstRequire is not ResourceQuestElement price || price.amount <= 0)
            return 0;

        int regular = 0;
        foreach (var group in _premiumShopManager.Settings.Pages.SelectMany(page => page.groups))
        {
            foreach (var other in group.items)
            {
                if (other.exchange.GetFirstRequire is ResourceQuestElement otherPrice && otherPrice.type == price.type
                    && other.exchange.rewards is [MergeItemQuestElement prize, ..]
                    && prize.entityModel == Prize.entityModel && prize.amount == Prize.amount)
                    regular = Math.Max(regular, otherPrice.amount);
            }
        }

        return regular > price.amount ? (int)MathF.Round(100f * (regular - price.amount) / regular) : 0;
    }

    // A good that asks for no confirmation, as the free gift, is in the reward queue at once, and flies there from its picture.
    // The completion of a real-money good names no box, so the card looks at its stock again itself.
    public void BuyAction()
    {
        _effects.ClaimIntoQueue(icon.Object, () => _premiumShopManager.OnBuy(Good, Object, _lootBox));
        Refresh();
    }

    public void ShowInfo() => _uiManager.Show(MergeWindowType.MergeChainWindow, Prize.entityModel);

    protected override void WhenDestroyed()
    {
        _lootBox?.OnRefreshEvent -= Refresh;
        _lootBox?.OnChanged -= Refresh;
    }
}
