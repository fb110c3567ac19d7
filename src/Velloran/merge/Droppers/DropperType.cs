namespace Lumvane.Core.Merge;

/// <summary>How a dropper chooses its next item.</summary>
public enum DropperType
{
    Random = 0,
    Sequential = 1,
}
