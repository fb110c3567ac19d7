namespace Lumvane.Subsystem.Model;

/// <summary>An entry of a spawn or drop table whose item appears under covers.</summary>
public class EntityModelWeightedWithCovers : EntityModelWeighted
{
    public List<EntityModel> covers = [];
}
