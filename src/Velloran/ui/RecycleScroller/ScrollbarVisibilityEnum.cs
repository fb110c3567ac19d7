namespace Lumvane.RecycleScrollerUI;

/// <summary>When a recycling list shows its scrollbar.</summary>
public enum ScrollbarVisibilityEnum
{
    OnlyIfNeeded = 0,
    Always = 1,
    Never = 2,
}
