namespace Lumvane.Subsystem.Model;

/// <summary>An item and the covers that it appears under.</summary>
public class EntityModelWithCovers
{
    public EntityModel model = null!;
    public List<EntityModel> covers = [];
}
