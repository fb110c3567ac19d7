namespace Lumvane.Subsystem.Model;

/// <summary>One capability in a model's list: its tuning, and the maker of the behaviour that carries it out.</summary>
public interface IEntitySettings : IModel, IComparable<IEntitySettings>
{
    /// <summary>The entry's place in the item information, lowest first. It has no effect on the order of behaviours.</summary>
    int Rank { get; }

    EntityBehaviour CreateBehaviour();
}
