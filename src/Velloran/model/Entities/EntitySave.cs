namespace Lumvane.Subsystem.Model;

/// <summary>The saved form of an entity, kept inside its owner's record.</summary>
public sealed class EntitySave
{
    /// <summary>The asset name of the model, not its id.</summary>
    public string entityId = "";

    public List<SaveObject> data = [];
}
