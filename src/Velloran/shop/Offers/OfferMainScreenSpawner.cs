namespace Lumvane.Velloran.Shop;

/// <summary>Keeps one widget on the main screen for each active promotion that asks for one.</summary>
public sealed class OfferMainScreenSpawner : Component
{
    /// <summary>Left and right of the stage. The widgets stand on the right.</summary>
    public SceneObject[] sides = [];
    public Template offerBtnTemplateRight = null!;

    [Inject] internal UIManager _uiManager = null!;
    [Inject] internal PromotionsManager _promotionsManager = null!;
    [Inject] internal Injector _container = null!;

    protected override void WhenStarted()
    {
        _promotionsManager.OnPromotionUpdate += Rebuild;
        Rebuild();
    }

    protected override void WhenDestroyed() => _promotionsManager?.OnPromotionUpdate -= Rebuild;

    private void Rebuild()
    {
        sides[1].DestroyChildren();
        foreach (var promotion in _promotionsManager.GetActivePromotions().Values.Where(promotion => promotion.GroupSettings.isWidget))
        {
            _container.Instantiate<OfferWidget>(offerBtnTemplateRight, sides[1]).Init(promotion, _uiManager);
        }
    }
}
