namespace Lumvane.Core.Merge;

/// <summary>A gate that decides whether an unlock rule is met.</summary>
public interface IItemAvailableHandler
{
    bool IsItemAvailable(UnlockSettings? unlockSettings);
}
