namespace Lumvane.Services;

/// <summary>Asks once whether the player would recommend the game.</summary>
public sealed class LocalStoreReview(Func<IServicePresenter?> presenter) : AskingStandIn(ServicePrompt.StoreReview, presenter), IStoreReview
{
    public Task<string> RequestReviewFlow() => Answer(() => $"Review of version {App.Version}");

    public async Task LaunchReviewFlow(string reviewInfo)
    {
        if (!await TryAsk())
        {
            throw Outage();
        }
    }
}
