namespace Lumvane.Core.MergeViews;

/// <summary>The windows that belong to the board.</summary>
public sealed class MergeWindowType : IMultiEnumObject // PENDING(UIWindowType): derive from UIWindowType instead
{
    public static readonly MultiEnum MergeChainWindow = new("UIWindowType", nameof(MergeChainWindow));
    public static readonly MultiEnum BastetInfoWindow = new("UIWindowType", nameof(BastetInfoWindow));
    public static readonly MultiEnum MergeInventoryWindow = new("UIWindowType", nameof(MergeInventoryWindow));
    public static readonly MultiEnum MergeCageWindow = new("UIWindowType", nameof(MergeCageWindow));
    public static readonly MultiEnum ContainerInfoWindow = new("UIWindowType", nameof(ContainerInfoWindow));
    public static readonly MultiEnum NotEnoughManaWindow = new("UIWindowType", nameof(NotEnoughManaWindow));
    public static readonly MultiEnum AdsWarningWindow = new("UIWindowType", nameof(AdsWarningWindow));
}
