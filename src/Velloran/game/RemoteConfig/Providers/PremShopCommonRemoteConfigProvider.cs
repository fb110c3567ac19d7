namespace Lumvane.Velloran;

/// <summary>The look of the shop's rewarded-video button.</summary>
public class PremShopCommonRemoteConfigProvider : RemoteConfigProvider
{
    public const string SHOP_RV_BUTTON_COLOR = "shop_rv_btn_color";

    public override void Init() => Declare(SHOP_RV_BUTTON_COLOR, 0);
}

/// <summary>Makes a <see cref="PremShopCommonRemoteConfigProvider"/>.</summary>
public class PremShopCommonRemoteConfigSettings : RemoteConfigProviderSettings<PremShopCommonRemoteConfigProvider>;
