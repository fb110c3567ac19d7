namespace Lumvane.Subsystem.Model;

/// <summary>The wallet's record.</summary>
public sealed class GameResourcesSaveData : SaveObject
{
    public Dictionary<GameResourceType, ResourceSave> resourceSaves = [];
}

/// <summary>The base of the saved forms of resources.</summary>
public abstract class ResourceSave : SaveObject;
