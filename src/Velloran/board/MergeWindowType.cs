/*
 * Declares one static key for each of the board's windows. Each key is built from the inherited
 * ENUM_NAME and the field's own name through nameof, so renaming a field also changes the name its
 * key is made with.
 */
namespace Lumvane.Core.MergeViews;

/// <summary>The windows that belong to the board.</summary>
public sealed class MergeWindowType : UIWindowType
{
    public static readonly MultiEnum MergeChainWindow = new(ENUM_NAME, nameof(MergeChainWindow));
    public static readonly MultiEnum BastetInfoWindow = new(ENUM_NAME, nameof(BastetInfoWindow));
    public static readonly MultiEnum MergeInventoryWindow = new(ENUM_NAME, nameof(MergeInventoryWindow));
    public static readonly MultiEnum MergeCageWindow = new(ENUM_NAME, nameof(MergeCageWindow));
    public static readonly MultiEnum ContainerInfoWindow = new(ENUM_NAME, nameof(ContainerInfoWindow));
    public static readonly MultiEnum NotEnoughManaWindow = new(ENUM_NAME, nameof(NotEnoughManaWindow));
    public static readonly MultiEnum AdsWarningWindow = new(ENUM_NAME, nameof(AdsWarningWindow));
}
