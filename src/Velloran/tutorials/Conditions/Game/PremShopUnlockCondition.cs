namespace Lumvane.General.Tutorials;

/// <summary>The shop is open to the player.</summary>
public sealed class PremShopUnlockCondition : NoWindowCondition
{
    protected override bool Holds(Injector context) => context.Resolve<UnlockManager>()
        .IsUnlocked(context.Resolve<AssetsManager>().GetModuleSettings<PremiumShopSettings>().unlockSettings);
}
