namespace Lumvane.Velloran.Shop;

/// <summary>A button of the HUD that opens the shop where it sells a resource.</summary>
public sealed class RedirectHUDElement : Component
{
    public GameResourceType type;
    public Button button = null!;
    public bool keepBankOpen;
    public bool dontClose;

    [Inject] internal RedirectManager _redirectManager = null!;

    public void ShowWindow() => _redirectManager.OpenShop(type, keepBankOpen, dontClose);

    protected override void WhenCreated() => button.OnClick += ShowWindow;
}
