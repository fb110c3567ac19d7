namespace Lumvane.Core.Merge;

/// <summary>A generator whose charges a recharge sequence refills.</summary>
public interface IRechargeable
{
    /// <summary>Charges left.</summary>
    int amount { get; set; }

    int Capacity { get; }

    /// <summary>A recharge step is running, so the generator stays on the board even when empty.</summary>
    bool lockDestroying { get; set; }
}
