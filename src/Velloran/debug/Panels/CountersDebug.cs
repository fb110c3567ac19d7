/*
 * Sends manual wallet changes through GameResourcesManager.AddResource, marked "Debug" and with
 * the name of the operation.
 */
namespace Lumvane.Velloran.DebugTools;

/// <summary>Changes the wallet by hand.</summary>
public sealed class CountersDebug : Component
{
    GameResourcesManager _gameResourcesManager = null!;

    [Inject]
    public void Construct(GameResourcesManager gameResourcesManager) => _gameResourcesManager = gameResourcesManager;

    /// <summary>A negative amount takes no more than there is; experience is never cut, and never overflows.</summary>
    public void UpdateResourceAmount(GameResourceType type, int value, bool overflow)
    {
        if (type == GameResourceType.None)
            return;

        if (type == GameResourceType.Experience)
        {
            _gameResourcesManager.AddResource(type, value, "Debug", "UpdateResourceAmount", false);
        }
        else
        {
            // With 30 in the wallet, -100 becomes -30, while -20 and positive values pass
            // unchanged.
            value = Math.Max(value, -_gameResourcesManager.GetAmount(type));
            _gameResourcesManager.AddResource(type, value, "Debug", "UpdateResourceAmount", overflow);
        }

        // The amount is read again, so the log shows what the manager holds, not what was asked
        // for.
        Log.Info("{0} changed to {1}", type, _gameResourcesManager.GetAmount(type));
    }

    public void LevelUp()
    {
        var experience = _gameResourcesManager.Experience;
        // Adds just what is lacking: at 40 of 100 that is 60.
        _gameResourcesManager.AddResource(GameResourceType.Experience, experience.Capacity - experience.Amount, "Debug", "LevelUp", false);
    }
}
