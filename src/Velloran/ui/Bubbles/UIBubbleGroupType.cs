namespace Lumvane.Subsystem.UI;

/// <summary>The groups of bubbles that fade in and out together.</summary>
public enum UIBubbleGroupType
{
    Undefined = 0,
    Default = 1,
    LocationQuests = 2,
    LocationDialogues = 3,
    LocationInterative = 4,
    LocationBuilding = 5,
}
