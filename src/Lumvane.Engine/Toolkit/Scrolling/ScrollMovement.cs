namespace Lumvane.Engine.Toolkit;

/// <summary>What a scroll view does at the ends of its content.</summary>
public enum ScrollMovement
{
    /// <summary>The content gives a little and springs back.</summary>
    Elastic,
    Clamped,

    /// <summary>There are no ends.</summary>
    Unrestricted,
}
