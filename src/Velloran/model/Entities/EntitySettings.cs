namespace Lumvane.Subsystem.Model;

/// <summary>The base of every settings entry of an entity model.</summary>
public abstract class EntitySettings : BaseModel, IEntitySettings
{
    private int _rank;

    public virtual int Rank
    {
        get => _rank;
        init => _rank = value;
    }

    public abstract EntityBehaviour CreateBehaviour();

    /// <summary>Tells a loaded entry which model lists it.</summary>
    public virtual void AttachTo(EntityModel owner)
    {
    }

    public int CompareTo(IEntitySettings? other) => other is null ? 1 : Rank.CompareTo(other.Rank);
}
