namespace Lumvane.Velloran.Brewing;

/// <summary>Picks what the mana window offers: a refill for each bottle, one for all of them, or the way to the shop.</summary>
public sealed class ManaRefillLayout : Component
{
    public SceneObject? separateRefillPanel;
    public SceneObject? nonSeparateRefillPanel;
    public SceneObject? redirectToPremShop;

    protected override void WhenStarted()
    {
        bool isSeparate = RemoteConfigManager.GetIntValue(ManaRefillRemoteConfigProvider.MANA_REFILL_SEPARATE) == 0;
        bool needRedirect = ManaRefillManager.Mode == ManaRefillMode.Shop;
        separateRefillPanel?.Active = isSeparate && !needRedirect;
        nonSeparateRefillPanel?.Active = !isSeparate && !needRedirect;
        redirectToPremShop?.Active = needRedirect;
    }
}
