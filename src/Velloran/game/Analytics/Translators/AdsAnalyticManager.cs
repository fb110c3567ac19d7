/*
 * Turns three AdsManager events into one analytics event, Ads_Shown, told apart by its State. The
 * subscriptions go through Listen, so disposal removes them. A reward granted because adverts are
 * removed raises none of the three and is not reported.
 */
namespace Lumvane.Velloran;

/// <summary>Reports rewarded adverts. Every close counts as "Skipped", also the one that follows "Finished".</summary>
public sealed class AdsAnalyticManager : AnalyticTranslator
{
    public AdsAnalyticManager(AdsManager ads)
    {
        Listen(() => ads.OnRewardedAdsStart += OnStart, () => ads.OnRewardedAdsStart -= OnStart);
        Listen(() => ads.OnRewardedAdsSkip += OnSkip, () => ads.OnRewardedAdsSkip -= OnSkip);
        Listen(() => ads.OnRewardedAdsFinish += OnFinish, () => ads.OnRewardedAdsFinish -= OnFinish);
    }

    void OnStart(string placement) => Report(placement, "Shown");

    void OnSkip(string placement) => Report(placement, "Skipped");

    void OnFinish(string placement) => Report(placement, "Finished");

    /// <summary>
    /// An advert closed early sends Shown and Skipped, so earned rewards have to be counted by
    /// Finished.
    /// </summary>
    void Report(string placement, string state) => Send("Ads_Shown", ("Type", "Rewarded"), ("Placement", placement), ("State", state));
}
