namespace Lumvane.Architecture;

/// <summary>Whether a timer follows the wall clock.</summary>
public enum TimerState
{
    Active = 0,
    Paused = 1,

    /// <summary>Only in a save: elapsed time that is to run on as soon as it is loaded.</summary>
    ServerActive = 2,
}
