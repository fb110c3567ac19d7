namespace Lumvane.Velloran;

/// <summary>The price of skipping a dropper's recharge.</summary>
public class ChickenConfigProvider : RemoteConfigProvider
{
    public const string CHICKEN_SKIP_COST = "chicken_skip_cost";

    public override void Init() => Declare(CHICKEN_SKIP_COST, 5);
}

/// <summary>Makes a <see cref="ChickenConfigProvider"/>.</summary>
public class ChickenConfigSettings : RemoteConfigProviderSettings<ChickenConfigProvider>;
