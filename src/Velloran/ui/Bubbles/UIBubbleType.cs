/*
 * The numbers are explicit, starting at 1 and leaving out 7, so the default value 0 matches no
 * member; UIBubblesManager finds each template by this key.
 */
namespace Lumvane.Subsystem.UI;

/// <summary>Names the template of a bubble.</summary>
public enum UIBubbleType
{
    Examin = 1,
    QuestGiver = 2,
    Dialogue = 3,
    QuestBubble = 4,
    InterativeBubble = 5,
    LocationBuildingSpawn = 6,
    LocationBuildingRuinsUpgrade = 8,
    QuestTrigger = 9,
    LocationBuildingUpgradeAvailable = 10,
    LocationBuildingCrafterUpgrade = 11,
    LocationBuildingUpgradeComplete = 12,
    LocationBuildingCrafterIsEmpty = 13,
}
