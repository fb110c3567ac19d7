namespace Lumvane.General.Tutorials;

/// <summary>The spellbook is open to the player.</summary>
public sealed class SpellBookUnlockCondition : NoWindowCondition
{
    protected override bool Holds(Injector context) => context.Resolve<UnlockManager>()
        .IsUnlocked(context.Resolve<AssetsManager>().GetModuleSettings<SpellbookSettings>().unlockSettings);
}
