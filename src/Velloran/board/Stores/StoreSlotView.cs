/*
 * Draws one slot of a store as closed, open or for sale. Each Set first clears the view to a
 * background, then switches on the parts it needs and gives the button its action: taking the item
 * out or buying the slot. A slot for sale also listens to the gem balance, to recolour its price,
 * until the view is destroyed.
 */
namespace Lumvane.Core.MergeViews;

/// <summary>One slot in a store's window. Left as it was built, it shows a closed slot.</summary>
public abstract class StoreSlotView : Component
{
    public Image _slotBg = null!;
    public Image _icon = null!;
    public SkeletonView _skeletonGraphic = null!;
    public Button _slotBtn = null!;
    public Label _lvlText = null!;
    public Sprite bgLocked = null!;
    public Sprite bgUnLocked = null!;
    public Sprite bgBuy = null!;
    public Image buySlotRequireImage = null!;
    public Label buySlotRequireText = null!;
    public Color affordablePriceColor;
    public Color notAffordablePriceColor;
    public string lvlTerm = "";

    public SceneObject padlock = null!;

    /// <summary>What only the slot that is for sale shows.</summary>
    public SceneObject buyGroup = null!;

    private GameResourcesManager _resourcesManager = null!;
    private ResourceQuestElement priceResource = null!;
    private GameResourceLogic? resource;
    private Action? _clicked;

    public void Set(InventorySlot slot)
    {
        // An open slot without an item ends up with just this background and no tap action.
        Clear(slot.isActive ? bgUnLocked : bgLocked);
        if (slot.item is not { model: var model } item)
        {
            return;
        }

        _icon.Object.Active = true;
        _icon.Sprite = model.icon;
        // Where there is a skeleton the picture is made transparent, so that the two do not show
        // on top of each other.
        _icon.Color = model.skeletonData is null ? Color.White : Color.Clear;
        if (model.skeletonData is { } skeleton)
        {
            _skeletonGraphic.Object.Active = true;
            _skeletonGraphic.ShowIdle(skeleton);
        }

        _lvlText.Object.Active = true;
        // The level is the item's place in its chain, counted from 1: index 2 shows as 3. An item
        // without a chain, or alone in it, gets an empty text.
        _lvlText.Text = item.AsItem().settings.chain is { items: { Count: > 1 } chain }
            ? lvlTerm.GetLocalizedFormat(chain.FindLastIndex(other => other.ID == model.ID) + 1)
            : "";
        OnClick(slot.ClickOnSlot);
    }

    /// <summary>Shows the slot that is for sale.</summary>
    public void Set(QuestElement price, StoreModel model)
    {
        Clear(bgBuy);
        buyGroup.Active = true;
        buySlotRequireImage.Sprite = price.Icon;
        buySlotRequireText.Text = $"-{price.amount}";

        _resourcesManager = GlobalContainer.Main.Get<GameResourcesManager>();
        // Lets go of the resource from an earlier call, or a second Set would leave two
        // subscriptions and WhenDestroyed would remove one.
        resource?.OnResourceChanged -= UpdatePrice;
        // Takes just the amount from the price; whether the player can pay is checked in gems.
        priceResource = new ResourceQuestElement(GameResourceType.Gems, price.amount);
        resource = _resourcesManager.GetResource(GameResourceType.Gems);
        resource?.OnResourceChanged += UpdatePrice;
        UpdatePrice();
        OnClick(model.BuySlot);
    }

    /// <summary>
    /// Needs the fields that the price overload of Set fills, so it must not run before that.
    /// </summary>
    public void UpdatePrice() =>
        buySlotRequireText.Color = _resourcesManager.CanTakeResource(priceResource) ? affordablePriceColor : notAffordablePriceColor;

    protected override void WhenDestroyed() => resource?.OnResourceChanged -= UpdatePrice;

    private void Clear(Sprite background)
    {
        _slotBg.Sprite = background;
        // The padlock follows from the background, so bgLocked must not be the same sprite as
        // either of the others.
        padlock.Active = background == bgLocked;
        _icon.Object.Active = _skeletonGraphic.Object.Active = _lvlText.Object.Active = buyGroup.Active = false;
        OnClick(null);
    }

    private void OnClick(Action? action)
    {
        // The old action has to come off before the field is overwritten, or a reused view would
        // run both. A null action leaves the button disabled.
        _slotBtn.OnClick -= _clicked;
        _slotBtn.OnClick += _clicked = action;
        _slotBtn.Enabled = action is not null;
    }
}

/// <summary>A slot of the storage.</summary>
public sealed class InventorySlotView : StoreSlotView;

/// <summary>A slot of the cage.</summary>
public sealed class CageSlotView : StoreSlotView;
