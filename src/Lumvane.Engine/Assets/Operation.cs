namespace Lumvane.Engine.Assets;

/// <summary>A piece of the catalogue's work. It is valid until it is released.</summary>
public abstract class Operation
{
    public bool IsValid { get; private set; } = true;

    public abstract bool IsDone { get; }

    public float PercentComplete => IsDone ? 1 : Progress?.Invoke() ?? 0;

    internal Func<float>? Progress { get; init; }

    internal Action? Released { get; set; }

    public void Release()
    {
        if (IsValid)
        {
            IsValid = false;
            Released?.Invoke();
        }
    }
}

/// <summary>An operation with a result. If it fails, the failure is logged, its task is faulted and its result is null.</summary>
public sealed class Operation<T> : Operation where T : class
{
    private readonly TaskCompletionSource<T> source = new();
    private Func<T>? work;
    private Action<T?>? completed;

    internal Operation(Func<T> work) => this.work = work;

    public override bool IsDone => source.Task.IsCompleted;

    public Task<T> Task => source.Task;

    public T? Result => source.Task.IsCompletedSuccessfully ? source.Task.Result : null;

    /// <summary>Calls back with the result when the operation is done: at once, if it already is.</summary>
    public void WhenDone(Action<T?> callback)
    {
        if (IsDone)
        {
            EngineLog.Guard(callback, Result);
        }
        else
        {
            completed += callback;
        }
    }

    /// <summary>An operation that follows this one and makes its own result from this one's.</summary>
    public Operation<TNext> Chain<TNext>(Func<T, TNext> next) where TNext : class
    {
        var chained = new Operation<TNext>(() => next(WaitForCompletion() ?? throw new OperationCanceledException()));
        chained.Released = Release;
        WhenDone(_ => chained.WaitForCompletion());
        return chained;
    }

    /// <summary>Does now whatever work is left.</summary>
    public T? WaitForCompletion()
    {
        if (work is not { } run)
        {
            return Result;
        }

        work = null;
        try
        {
            source.SetResult(run());
        }
        catch (Exception exception)
        {
            if (exception is not OperationCanceledException)
            {
                EngineLog.Exception(exception);
            }

            source.SetException(exception);
        }

        foreach (var callback in Delegate.EnumerateInvocationList(completed))
        {
            EngineLog.Guard(callback, Result);
        }

        return Result;
    }

    internal Operation<T> Now()
    {
        WaitForCompletion();
        return this;
    }
}
