namespace Lumvane.Game.Code.InformationWindows;

/// <summary>Names the resource whose bar a window is to show.</summary>
public sealed class ProgressBarWindowModel(GameResourceType resourceType) : BaseModel
{
    public GameResourceType ResourceType => resourceType;
}
