namespace Lumvane.General.Tutorials;

/// <summary>Two items of the board as an activity's targets.</summary>
public sealed class MergeItemDualTargetSettings : ITutorialTargetSettings
{
    public ItemSelect? FirsItem;
    public ItemSelect? SecondItem;

    public object? First => FirsItem;

    public object? Second => SecondItem;
}
