namespace Lumvane.Velloran.Shop;

/// <summary>A promotion's countdown. Every kind but <see cref="Custom"/> follows the shared daily timer.</summary>
public enum TimerType
{
    Custom = 0,
    Daily = 1,
    Weekly = 2,
    Monthly = 3,
}
