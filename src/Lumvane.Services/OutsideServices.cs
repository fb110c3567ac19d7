namespace Lumvane.Services;

/// <summary>
/// Everything outside the game, each service a local stand-in unless it is replaced. A test, or a build with real services, sets
/// <see cref="Current"/> before the first frame.
/// </summary>
public sealed class OutsideServices
{
    private static OutsideServices? current;

    static OutsideServices() => Statics.OnReset(() => current = null);

    public static OutsideServices Current
    {
        get => current ??= new();
        set => current = value;
    }

    public IGamingPlatform Platform { get; set; } = new LocalGamingPlatform();

    public IGamingBackEnd BackEnd { get; set; } = new LocalBackEnd(InDataFolder("player-id.txt"));

    public ICloudStore Cloud { get; set; } = new LocalCloudStore(InDataFolder("cloud"));

    private static string InDataFolder(string name) => Path.Combine(App.DataFolder, name);
}
