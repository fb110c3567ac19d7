namespace Lumvane.Velloran.Progression;

/// <summary>A callback that waits for its rule to be met.</summary>
public sealed class UnlockModel(UnlockSettings settings, Action callback) : BaseModel
{
    public readonly UnlockSettings settings = settings;
    public readonly Action callback = callback;
}
