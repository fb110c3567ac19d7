namespace Lumvane.Services;

/// <summary>The questions that the local services put to the player.</summary>
public enum ServicePrompt
{
    AdsConsent,
    StoreReview,
    NotificationPermission,
}
