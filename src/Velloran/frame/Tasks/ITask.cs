namespace Lumvane.Architecture;

/// <summary>A piece of start-up work that starts on request and announces its completion once.</summary>
public interface ITask
{
    bool IsDone { get; }

    /// <summary>From 0 to 1.</summary>
    float Progress { get; }

    event Action? OnComplete;

    void Start();
}
