namespace Lumvane.Services;

/// <summary>The base of the local services. Like a real one it answers on a later frame, and a test can make it fail or dawdle.</summary>
public abstract class StandIn
{
    public bool Fails { get; set; }

    /// <summary>Seconds of real time that every answer takes.</summary>
    public float Delay { get; set; }

    protected static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Waits as long as an answer takes and tells whether the service is up.</summary>
    protected async Task<bool> Reach()
    {
        await (Delay > 0 ? Clock.Delay(Delay) : Clock.NextFrame());
        return !Fails;
    }

    /// <summary>Does the work once the service is reached. Trouble with the disk comes out as a failed request.</summary>
    protected async Task<T> Answer<T>(Func<T> work)
    {
        if (!await Reach())
        {
            throw Outage();
        }

        try
        {
            return work();
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            throw new ServiceException(ServiceError.RequestFailed, exception.Message, exception);
        }
    }

    protected Task Answer(Action work) => Answer(() =>
    {
        work();
        return true;
    });

    protected ServiceException Outage() => new(ServiceError.RequestFailed, $"{GetType().Name} cannot be reached.");
}
