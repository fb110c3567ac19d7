namespace Lumvane.Velloran;

/// <summary>The start amounts that the wallet's settings may name.</summary>
public class GameResourcesConfigProvider : RemoteConfigProvider
{
    public const string GEMS_ON_START = "gems_on_start";

    public override void Init() => Declare(GEMS_ON_START, 0);
}

/// <summary>Makes a <see cref="GameResourcesConfigProvider"/>.</summary>
public class GameResourcesConfigSettings : RemoteConfigProviderSettings<GameResourcesConfigProvider>;
