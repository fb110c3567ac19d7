namespace Lumvane.Velloran.Brewing;

/// <summary>How long the player was away, and what each bottle gained meanwhile.</summary>
public sealed class OfflineWindowModel(TimeSpan passedTime, Dictionary<GameResourceType, int> manaState) : BaseModel
{
    public TimeSpan PassedTime => passedTime;

    public Dictionary<GameResourceType, int> ManaState => manaState;
}
