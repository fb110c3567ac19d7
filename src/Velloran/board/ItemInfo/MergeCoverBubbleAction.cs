/*
 * Offers to buy the selected item out of a bubble that covers it. Init looks for the bubble among
 * the item's covers and listens to its cooldown, whose ticks raise the change event so that the
 * seconds in the title are read again. InvokeAction pays and then claims the bubble.
 * HandleComplete ends the subscriptions and forgets the bubble, which makes Active false.
 */
namespace Lumvane.Core.MergeViews;

/// <summary>Buys an item out of its bubble, and counts down until the bubble bursts.</summary>
public sealed class MergeCoverBubbleAction : MergeItemActionModel
{
    [Inject] private readonly ExchangeManager _exchangeManager = null!;
    private MergeItemBaseSettings? _itemSettings;
    private MergeCoverBubbleBehaviour? _bubble;

    public override bool Active => _bubble is not null;

    public override bool IsAction => true;

    public override string Title => _bubble is null
        ? ""
        : $"{_bubble.settings.skipTitle.GetLocalized()}\n{"timer/format/seconds".GetLocalizedFormat((int)_bubble.cooldown.Remains)}";

    public override Sprite? Icon => Price?.Icon;

    public override string? Text => Price?.amount.ToString();

    public override QuestElement? Price => _itemSettings?.buyPrices.GetValueOrDefault(BuyPriceType.Common)?.FirstOrDefault();

    public override void Init(EntityInstance item)
    {
        // The registry calls Init again on each query, even for the same item, so without this the
        // tick handlers would pile up.
        HandleComplete();
        var behaviour = item.GetBehaviour<MergeItemBaseBehaviour>();
        _itemSettings = behaviour?.settings;
        _bubble = behaviour?.covers.Select(cover => cover.CoverEntity.GetBehaviour<MergeCoverBubbleBehaviour>())
            .FirstOrDefault(bubble => bubble is not null);
        _bubble?.cooldown.OnTick += InvokeChanged;
        _bubble?.cooldown.OnComplete += HandleComplete;
    }

    public override void InvokeAction()
    {
        // The payment is tried last, so nothing is taken when the bubble or the price is missing.
        if (_bubble is not { } bubble || Price is not { } price || !_exchangeManager.TryTakeResource(price, "PopBubble"))
        {
            return;
        }

        bubble.ClaimBubble();
        HandleComplete();
        InvokeChanged();
    }

    public override void Dispose() => HandleComplete();

    public void HandleComplete()
    {
        // Must run before the fields are cleared, since the timer is reached through _bubble.
        _bubble?.cooldown.OnTick -= InvokeChanged;
        _bubble?.cooldown.OnComplete -= HandleComplete;
        (_bubble, _itemSettings) = (null, null);
    }
}
