/*
 * Writes the gem count, the discount and both prices each time the base class shows the window,
 * whose second tick then redraws only the countdown.
 */
namespace Lumvane.Velloran.Shop;

/// <summary>Presents a pack of gems at a discount, for less than an hour.</summary>
public sealed class BigPackOfferWindow : OfferWindowBase
{
    public Label gemsCountText = null!;
    public Label discountSizeText = null!;

    public override void Refresh()
    {
        var discount = _model.Discount?.Discount ?? 0;
        var gems = _model.Item.exchange.rewards.Find(reward => reward is ResourceQuestElement { type: GameResourceType.Gems });
        discountSizeText.Text = $"-{discount}%";
        gemsCountText.Text = $"+{gems?.amount}";
        hardPrice.Init(Price, PriceSettings.Instance.GetFormerPrice(OldPlacementId, discount));
    }

    /// <summary>
    /// Whole hours are dropped: 75 minutes left would read 15:00.
    /// </summary>
    public override void RefreshTimer() => timerText.Text = OfferCountdown.WithinHour(_model.Timer);
}
