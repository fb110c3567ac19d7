namespace Lumvane.Subsystem.Model;

/// <summary>An entry of a spawn or drop table.</summary>
public class EntityModelWeighted : IWeighted
{
    public float weight = 1;
    public EntityModel model = null!;
    public UnlockSettings unlockSettings = new();

    public float Weight => weight;
}
