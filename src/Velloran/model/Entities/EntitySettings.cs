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

    public int CompareTo(IEntitySettings? other) => other is null ? 1 : Rank.CompareTo(other.Rank);
}
