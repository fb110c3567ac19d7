/*
 * Shows a store in one of three states: for sale, on the board, or ready to be picked up. Init
 * derives the state from the item's step and the current board. After a purchase the card does not
 * switch itself; the block follows the item and builds new cards when it changes. A pick-up does
 * switch the card at once.
 */
namespace Lumvane.Velloran.Shop;

/// <summary>The card of a store. Once it is bought, the card hands it out again whenever it is not on the board.</summary>
public sealed class PremiumShopContainerViewer : Component
{
    public Image icon = null!;
    public Label name = null!;
    public Label description = null!;
    public PriceItemView softPrice = null!;
    public SceneObject avaibleToBuy = null!;
    public SceneObject onField = null!;
    public SceneObject pickUp = null!;
    public string notEnoughSpaceTerm = "shop/lack/space";

    [Inject] internal PremiumShopManager _premiumShopManager = null!;
    [Inject] internal ItemsManager _itemsManager = null!;
    [Inject] internal UIManager _uiManager = null!;
    [Inject] internal BoardsManager _boardsManager = null!;
    [Inject] internal NotificationsManager _notificationsManager = null!;
    private PremiumShopItem _item = null!;

    /// <summary>
    /// The first reward must be a merge item, or the cast throws.
    /// </summary>
    private EntityModel Model => ((MergeItemQuestElement)_item.exchange.rewards[0]).entityModel;

    private Board Board => _boardsManager.currentBoard;

    public void Init(ContainerItem container)
    {
        _item = container.item;

        // The tutorial points at the button of the store that is not the cage.
        if (!_item.itemId.Contains("age"))
        {
            avaibleToBuy.Name = "BuyBtn";
        }

        icon.Sprite = _item.itemSprite;
        name.Text = _item.Name.GetLocalized();
        description.Text = _item.descriptionTerm.GetLocalized();

        // A step above zero counts as bought. Exactly one of the three states below ends up
        // active, as pickUp is the bought case that onField leaves.
        var isBought = _item.step > 0;
        avaibleToBuy.Active = !isBought;
        onField.Active = isBought && Board.FindInstanceByModel(Model) is not null;
        pickUp.Active = isBought && !onField.Active;
        if (!isBought)
        {
            softPrice.Init(_item.exchange);
        }
    }

    public void BuyAction()
    {
        // Looks for room before the purchase, so that a full board brings a message and no
        // purchase.
        if (Board.EmptyCells.Count > 0)
        {
            _premiumShopManager.OnBuy(_item, null, null);
        }
        else
        {
            SayBoardIsFull();
        }
    }

    public void PickUpAction()
    {
        if (_itemsManager.TrySpawnItemToRandomCell(Model, "PickUp"))
        {
            (onField.Active, pickUp.Active) = (true, false);
        }
        else
        {
            SayBoardIsFull();
        }
    }

    public void ShowInfo() => _uiManager.Show(MergeWindowType.ContainerInfoWindow, Model);

    private void SayBoardIsFull() => _notificationsManager.CreateMessage(
        NotificationWidgetType.Simple, new() { [NotificationData.DescriptionKey] = notEnoughSpaceTerm });
}
