namespace Lumvane.Services;

/// <summary>An outside service refused a call or could not be reached.</summary>
public class ServiceException(ServiceError reason, string message, Exception? cause = null) : Exception(message, cause)
{
    public ServiceError Reason { get; } = reason;
}
