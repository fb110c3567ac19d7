namespace Lumvane.Core.Merge;

/// <summary>Asks every gate of the game whether an unlock rule is met.</summary>
public sealed class ItemAvailableManager : IInitialized, IDisposable
{
    [Inject] private readonly IReadOnlyList<IItemAvailableHandler> _handlers = [];

    public void Initialize()
    {
    }

    public void Dispose()
    {
    }

    public bool IsItemAvailable(UnlockSettings? unlockSettings) => _handlers.All(handler => handler.IsItemAvailable(unlockSettings));
}
