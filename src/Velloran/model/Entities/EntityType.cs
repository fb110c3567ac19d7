namespace Lumvane.Subsystem.Model;

/// <summary>The broad kind of a board item.</summary>
public enum EntityType
{
    Spawner = 0,
    Resource = 1,
    Unit = 2,
    Bonus = 3,
    Chest = 4,
    Inventory = 5,
    Promotion = 6,
}
