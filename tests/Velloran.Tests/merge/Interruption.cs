namespace Lumvane.Velloran.Tests;

/// <summary>What an item has to live through in the middle of its work.</summary>
public enum Interruption
{
    None,
    Upgrade,
    Relaunch,
}
