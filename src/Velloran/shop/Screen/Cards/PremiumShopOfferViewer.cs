/*
 * Shows one offer of a carousel and lets the player turn through those still on sale. Refresh
 * computes the list of available offers, clamps the index and builds the dots; PickItem then draws
 * the offer at the index, so it has to run after Refresh and needs a list that is not empty. The
 * arrows go through Turn, which moves the index and calls PickItem.
 */
namespace Lumvane.Velloran.Shop;

/// <summary>The card of a carousel: one offer at a time, with arrows and dots while there are several.</summary>
public sealed class PremiumShopOfferViewer : Component
{
    public Image icon = null!;
    public Label title = null!;
    public Button leftArrowButton = null!;
    public Button rightsArrowButton = null!;
    public SceneObject rewardItemsContainer = null!;
    public SceneObject togglesContainer = null!;
    public Template toggleTemplate = null!;
    public HardPriceView hardPrice = null!;
    public Template rewardItemTemplate = null!;

    public PremiumShopSeenAlert alert = null!;
    public PremiumShopArrowAlert arrowAlert = null!;

    [Inject] internal UnlockManager _unlockManager = null!;
    [Inject] internal PremiumShopManager _premiumShopManager = null!;
    private PremiumShopOfferCarousel? _carousel;
    private int currentItemIndex;
    private List<PremiumShopItem> _availableItems = [];
    private List<Toggle> _dots = [];

    private PremiumShopItem Shown => _availableItems[currentItemIndex];

    public void Init(PremiumShopOfferCarousel carousel)
    {
        (_carousel, currentItemIndex) = (carousel, 0);
        carousel.OnChanged += Refresh;
        Refresh();
        PickItem();
    }

    public void Refresh()
    {
        _availableItems = _carousel!.items.FindAll(good => !good.IsOutOfStock && _unlockManager.IsUnlocked(good.unlockSettings));
        // Keeps the index inside a shorter list: on the last of three offers, index 2 becomes 1
        // when two are left. An empty list gives 0, not -1.
        currentItemIndex = Math.Max(0, Math.Min(currentItemIndex, _availableItems.Count - 1));
        var hasSeveral = _availableItems.Count > 1;
        leftArrowButton.Object.Active = rightsArrowButton.Object.Active = hasSeveral;
        togglesContainer.DestroyChildren();
        _dots = hasSeveral ? _availableItems.ConvertAll(_ => toggleTemplate.Instantiate<Toggle>(togglesContainer)) : [];
    }

    public void PickItem()
    {
        icon.Sprite = Shown.Icon;
        title.Text = Shown.nameTerm.GetLocalized();
        foreach (var (index, dot) in _dots.Index())
        {
            dot.Image!.Sprite = index == currentItemIndex ? dot.Sprites.Selected : dot.Sprites.Disabled;
        }

        rewardItemsContainer.DestroyChildren();
        Shown.exchange.rewards.ForEach(reward => rewardItemTemplate.Instantiate<OfferRewardItemViewer>(rewardItemsContainer).Init(reward));
        hardPrice.Init(Shown);
        alert.Initialize(Shown.itemId);
        arrowAlert.Initialize(Shown.itemId, _availableItems);
    }

    public void OnLeftSwitch() => Turn(-1);

    public void OnRightSwitch() => Turn(1);

    public void BuyAction() => _premiumShopManager.OnBuy(Shown, Object, null);

    protected override void WhenDestroyed() => _carousel?.OnChanged -= Refresh;

    private void Turn(int steps)
    {
        // Adding the count keeps the left operand from going negative, since % keeps its sign.
        // With three offers, left from 0 gives (0 - 1 + 3) % 3 = 2, and right from 2 gives 6 % 3 =
        // 0.
        currentItemIndex = (currentItemIndex + steps + _availableItems.Count) % _availableItems.Count;
        PickItem();
    }
}
