/*
 * Draws one card of the sources shop from a SourceSlot and opens the info or confirmation window
 * when its buttons are pressed. SourceItemsSpawner instantiates the card and calls Refresh, which
 * stores the slot that the click handlers read. Refresh asks UnlockManager for the state, then
 * fills either the locked or the opened half.
 */
namespace Lumvane.Velloran.Shop;

/// <summary>The card of one source: its price if it is open, and otherwise the chapter that opens it.</summary>
public sealed class SourceItemView : Component
{
    public SceneObject openedState = null!;
    public Image icon = null!;
    public Label itemName = null!;
    public Button infoButton = null!;
    public Button buyButton = null!;
    public SceneObject priceViewParent = null!;
    public Template priceViewTemplate = null!;
    public SourceShopSlotIndicationAlert _alert = null!;
    public SceneObject lockedState = null!;
    public Label description = null!;

    /// <summary>Takes the number of a chapter.</summary>
    [Term] public string descriptionTemplate = "sources/slot-locked";

    [Inject] internal UIManager _uiManager = null!;
    [Inject] internal Injector _injector = null!;
    [Inject] internal UnlockManager _unlockManager = null!;
    private readonly Dictionary<QuestElement, PriceItemView> prices = [];
    private SourceSlot _slot = null!;

    public void Refresh(SourceSlot slot)
    {
        _slot = slot;
        var (source, rule) = (slot.Settings.source, slot.Settings.unlockSettings);
        _alert.Initialize(source.ID);
        prices.Clear();
        priceViewParent.DestroyChildren();
        // Removing a handler that is not attached does nothing, so a first call passes through. On
        // a repeat it keeps one click from opening two windows, and leaves a card that is now
        // locked without handlers.
        infoButton.OnClick -= ShowInfo;
        buyButton.OnClick -= Buy;

        // The result is written to the slot too, which SourcesShopManager holds and which outlives
        // this card.
        slot.State = _unlockManager.IsUnlocked(rule) ? SourceSlotState.Opened : SourceSlotState.Locked;
        openedState.Active = slot.State == SourceSlotState.Opened;
        lockedState.Active = slot.State == SourceSlotState.Locked;
        if (slot.State == SourceSlotState.Locked)
        {
            var chapter = QuestsSettings.GetChapterIndex(rule.unlockChapterId);
            description.Text = descriptionTemplate.GetLocalizedFormat(CounterText.FullRepr(chapter));
            return;
        }

        icon.Sprite = source.UIIcon;
        itemName.Text = source.nameTerm.GetLocalized();
        // Only resource elements get a price view; an empty price leaves the row empty.
        foreach (var price in slot.Settings.Price.OfType<ResourceQuestElement>())
        {
            prices[price] = _injector.Instantiate<PriceItemView>(priceViewTemplate, priceViewParent);
            prices[price].Init(price);
        }

        infoButton.OnClick += ShowInfo;
        buyButton.OnClick += Buy;
    }

    /// <summary>
    /// Only opens the confirmation: the quest pairs the price with one piece of the source, marked
    /// to be placed on the field.
    /// </summary>
    public void OnBuyButtonClick(EntityModel source) => _uiManager.Show(
        SourceWindowType.BuildSourceConfirm,
        Quest.Of([.. SourceSlotSettings.PriceOf(source)], [MergeItemQuestElement.Of(source, 1, placeToField: true)]));

    public void OnInfoClick(EntityModel source) => _uiManager.Show(MergeWindowType.MergeChainWindow, source);

    private void Buy() => OnBuyButtonClick(_slot.Settings.source);

    private void ShowInfo() => OnInfoClick(_slot.Settings.source);
}
