using System.Globalization;

namespace Lumvane.Velloran.DebugTools;

/// <summary>The main scene's container, which the game starter hands over when it loads the debug scene, and the console's cheats.</summary>
public static class Cheats
{
    static Cheats() => Statics.OnReset(() => container = null);

    /// <summary>Set by the game starter in debug builds; the console's cheats resolve their services from it.</summary>
    public static Injector? container { get; set; }

    public static void Init(Injector mainContainer) => container = mainContainer;

    [CommandMethod("AddExp", "Add int experience")]
    public static void AddExp(string[] args)
    {
        int amount = args.Length == 0 ? 1 : int.TryParse(args[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int parsed) ? parsed : 0;
        var wallet = Services.Resolve<GameResourcesManager>();
        wallet.AddResource(GameResourceType.Experience, amount, "Cheat", "AddExp", false);
        EngineLog.Info(string.Format(CultureInfo.InvariantCulture, "experience {0}", wallet.Experience.Amount));
    }

    [CommandMethod("CustomScene", "Test customization scene")]
    public static void GoToCustomScene() => Scenes.Load(CustomizationScene.Name).Forget();

    static Injector Services => container ?? throw new InvalidOperationException("The debug scene has not been handed the game's services.");
}
