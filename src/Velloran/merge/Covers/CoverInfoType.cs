namespace Lumvane.Core.Merge;

/// <summary>What the information window shows for a covered item.</summary>
public enum CoverInfoType
{
    OuterItemOnly = 0,
    InnerItems = 1,
}
