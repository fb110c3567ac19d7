/*
 * Passes the unlock rule from the mana refill module's settings to the UnlockManager, which
 * decides.
 */
namespace Lumvane.General.Tutorials;

/// <summary>Mana can be refilled.</summary>
public sealed class ManaUnlockCondition : Condition
{
    public override bool Check(Injector context) => context.Resolve<UnlockManager>()
        .IsUnlocked(context.Resolve<AssetsManager>().GetModuleSettings<ManaRefillSettings>().unlockSettings);
}
