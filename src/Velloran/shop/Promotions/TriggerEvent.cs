namespace Lumvane.Velloran.Shop;

/// <summary>What may switch a promotion. Only <see cref="DailyTimerEnd"/> and <see cref="PromoBuy"/> have an effect.</summary>
public enum TriggerEvent
{
    AppOpen = 0,
    ChapterCompleted = 1,
    DailyTimerEnd = 2,
    TimerEnd = 3,
    PromoBuy = 4,
    AdsWatched = 5,
}
