namespace Wispshot.Backend;

/// <summary>Why a request failed. The values are the HTTP statuses that the server answers with.</summary>
public enum BackendError
{
    Malformed = 400,
    NotLoggedIn = 401,
    NotFound = 404,
    TooLarge = 413,
    TooManyRequests = 429,
    Unavailable = 503,
    NoRoom = 507,
}

/// <summary>A refused or failed request. Its message holds no secret and may be logged.</summary>
public sealed class BackendException(BackendError error, string message, Exception? cause = null) : Exception(message, cause)
{
    public BackendError Error { get; } = error;
}
