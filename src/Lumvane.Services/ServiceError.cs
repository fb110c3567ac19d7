namespace Lumvane.Services;

/// <summary>Why a call to an outside service failed.</summary>
public enum ServiceError
{
    RequestFailed,
    Authentication,
    NotFound,
    InvalidArgument,
    TimedOut,
}
