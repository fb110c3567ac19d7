namespace Lumvane.Velloran;

/// <summary>The spellbook is open to the player, who has yet to learn a spell.</summary>
public sealed class PushSpellBook : Push
{
    public override bool IsAvaible()
    {
        var spellbook = Service<SpellbookManager>();
        var (isUnlocked, knowsNone) = (spellbook.IsFeatureUnlocked, !spellbook.IsAnySpellLearned);
        Log.Info("Notification SpellbookManager {0} {1}", isUnlocked, knowsNone);
        return isUnlocked && knowsNone;
    }
}
