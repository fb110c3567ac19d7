namespace Lumvane.Velloran;

/// <summary>Whether a player who lacks a resource is sent to the shop.</summary>
public class RedirectRemoteConfigProvider : RemoteConfigProvider
{
    public const string SHOP_REDIRECT = "shop_redirect";

    public override void Init() => Declare(SHOP_REDIRECT, true);
}

/// <summary>Makes a <see cref="RedirectRemoteConfigProvider"/>.</summary>
public class RedirectRemoteConfigSettings : RemoteConfigProviderSettings<RedirectRemoteConfigProvider>;
