namespace Lumvane.Velloran.DebugTools;

/// <summary>Opens the mana refill and its bottles ahead of time.</summary>
public sealed class ManaRefillDebug : Component
{
    ManaRefillManager _manaRefillManager = null!;

    [Inject]
    public void Construct(ManaRefillManager manaRefillManager) => _manaRefillManager = manaRefillManager;

    public void UnlockFeature() => _manaRefillManager.ForceFeatureUnlock();

    public void UnlockManaBottle(GameResourceType manaType) => _manaRefillManager.ForceManaUnlock(manaType);
}
