namespace Lumvane.Services;

/// <summary>The store's own review flow. Its calls fail with a <see cref="ServiceException"/>.</summary>
public interface IStoreReview
{
    /// <summary>Gives the review information that <see cref="LaunchReviewFlow"/> needs.</summary>
    Task<string> RequestReviewFlow();

    /// <summary>Ends when the flow is over, without telling whether the player left a review.</summary>
    Task LaunchReviewFlow(string reviewInfo);
}
