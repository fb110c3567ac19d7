/*
 * Fetches the active promotions from the manager once, at start. Until WhenStarted runs,
 * ActivePromos is an empty dictionary, so a reader needs no null check.
 */
namespace Lumvane.Velloran.DebugTools;

/// <summary>The promotions on sale, for a look.</summary>
public sealed class PromotionDebug : Component
{
    PromotionsManager _promotionsManager = null!;
    IReadOnlyDictionary<string, Promotion> _activePromos = new Dictionary<string, Promotion>();

    [Inject]
    public void Construct(PromotionsManager promotionsManager) => _promotionsManager = promotionsManager;

    public IReadOnlyDictionary<string, Promotion> ActivePromos => _activePromos;

    protected override void WhenStarted() => _activePromos = _promotionsManager.GetActivePromotions();
}
