namespace Liftoff.Content.Downloads;

/// <summary>A fault worth another try: a dropped or refused connection, a stall, a 5xx status.</summary>
internal sealed class TransientFault(string message, Exception? inner = null) : Exception(message, inner)
{
    public static bool IsTransient(Exception ex, CancellationToken cancel) => ex switch
    {
        TransientFault => true,
        HttpRequestException => true,
        IOException => true,
        OperationCanceledException => !cancel.IsCancellationRequested,
        _ => false,
    };

    public static bool IsTransientStatus(int status) => status >= 500 || status is 408 or 429;
}
