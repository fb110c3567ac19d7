namespace Lumvane.Architecture;

/// <summary>How far a timer has come.</summary>
public enum TimerPhase
{
    WaitingToStart = 0,
    Ticking = 1,
    Completed = 2,
}
