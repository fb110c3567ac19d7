namespace Lumvane.Velloran;

/// <summary>The shop's daily gift is back.</summary>
public sealed class PushFreeChest : Push
{
    public override bool IsAvaible() => Service<PremiumShopManager>() != null;

    // The shop's timers run on UTC.
    public override DateTime PushTime() =>
        Service<PremiumShopManager>().DailyGiftTimer() is var end && end != default ? Clock.ToLocal(end) : default;
}
