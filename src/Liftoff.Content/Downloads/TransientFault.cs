namespace Liftoff.Content.Downloads;

/// <summary>
/// A fault worth another try: a dropped or refused connection, a stall, a 5xx status. What the
/// host's certificate, its authentication or the device's own disk refuses stays refused, so
/// none of those is one.
/// </summary>
internal sealed class TransientFault(string message, Exception? inner = null) : Exception(message, inner)
{
    public static bool IsTransient(Exception ex, CancellationToken cancel) => ex switch
    {
        TransientFault => true,
        HttpRequestException http => !IsPermanent(http),
        OperationCanceledException => !cancel.IsCancellationRequested,
        _ => false,
    };

    public static bool IsTransientStatus(int status) => status >= 500 || status is 408 or 429;

    /// <summary>Faults of the connection's set-up that the next attempt would meet again.</summary>
    public static bool IsPermanent(HttpRequestException ex) => ex.HttpRequestError is
        HttpRequestError.SecureConnectionError or HttpRequestError.UserAuthenticationError
        or HttpRequestError.VersionNegotiationError or HttpRequestError.ConfigurationLimitExceeded;
}
