/*
 * Offers a refill of its bottles in return for an advert. A click builds an exchange that costs 0
 * gems and passes it to the manager, whose success, failure and daily reset events all lead back
 * to the same redraw. The redraw compares the adverts seen with the day's limit and shows either
 * the open or the spent look.
 */
using System.Globalization;

namespace Lumvane.Velloran.Brewing;

/// <summary>
/// Refills its bottles for an advert. It does not keep to the day's limit itself: only its <see cref="availableState"/>,
/// which holds the clickable part, does.
/// </summary>
public sealed class AdsButton : RefillBottlesButton
{
    public const string COUNTER_TEMPLATE = "{0}/{1}";

    public Label? counter;
    public SceneObject availableState = null!;
    public SceneObject unavailableState = null!;

    private bool isAdsInProgress;

    protected override bool IsOffered => ManaRefillManager.Mode is not (ManaRefillMode.GemsOnly or ManaRefillMode.Shop);

    protected override string RefillAmountKey => ManaRefillRemoteConfigProvider.MANA_REFILL_RV_AMOUNT;

    public void OnAdsButtonClick()
    {
        if (!_isStarted || isAdsInProgress)
        {
            return;
        }

        // Swallows further clicks while an advert is under way; Refresh clears it.
        isAdsInProgress = true;
        _manaRefillManager.RefillManaByAds(RefillFor(new ResourceQuestElement(GameResourceType.Gems, 0)));
    }

    protected override void Subscribe()
    {
        _manaRefillManager.OnAdsManaRefillSuccess += OnRefillEnded;
        _manaRefillManager.OnAdsManaRefillFailure += Refresh;
        _manaRefillManager.OnCountersRefresh += Refresh;
    }

    protected override void Unsubscribe()
    {
        _manaRefillManager.OnAdsManaRefillSuccess -= OnRefillEnded;
        _manaRefillManager.OnAdsManaRefillFailure -= Refresh;
        _manaRefillManager.OnCountersRefresh -= Refresh;
    }

    protected override void Refresh()
    {
        isAdsInProgress = false;
        var (seen, limit) = (_manaRefillManager.SeenAdsCounter, _manaRefillManager.AvailableAdsCounter);
        // A limit of 0 keeps the open look whatever the count. With a limit of 3, two seen adverts
        // leave it open and the third switches to the spent look.
        availableState.Active = limit == 0 || seen < limit;
        unavailableState.Active = limit != 0 && seen >= limit;
        if (counter is not null)
        {
            counter.Object.Active = limit != 0;
            counter.Text = string.Format(CultureInfo.InvariantCulture, COUNTER_TEMPLATE, seen, limit);
        }
    }

    private void OnRefillEnded(Quest exchange, string reason) => Refresh();
}
