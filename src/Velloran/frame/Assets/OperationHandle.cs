namespace Lumvane.Architecture;

/// <summary>The game's view of one operation of the catalogue.</summary>
public sealed class OperationHandle<T>(Operation<T> handler) where T : class
{
    private readonly Operation<T> _handler = handler;

    public bool IsDone => _handler.IsDone;

    public Task<T> Task => _handler.Task;

    /// <summary>Null until the operation is done, and after a failure.</summary>
    public T? Result => _handler.Result;

    public float PercentComplete => _handler.PercentComplete;

    public static implicit operator Operation<T>(OperationHandle<T> handle) => handle._handler;

    public static implicit operator Operation(OperationHandle<T> handle) => handle._handler;

    public static explicit operator OperationHandle<T>(Operation<T> operation) => new(operation);

    public T? WaitForCompletion() => _handler.WaitForCompletion();

    public bool Equals(Operation<T> operation) => _handler == operation;
}
