namespace Lumvane.Architecture;

/// <summary>A service with start-up work. The tasks of all services run one after another, in binding order.</summary>
public interface IExecutable
{
    /// <summary>Builds the task without starting it.</summary>
    ITask Execute();
}
