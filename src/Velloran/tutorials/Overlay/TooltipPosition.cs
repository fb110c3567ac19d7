namespace Lumvane.General.Tutorials;

/// <summary>Which of the overlay's anchors a tooltip hangs from.</summary>
public enum TooltipPosition
{
    Top = 0,
    Right = 1,
    Left = 2,
}
