namespace Liftoff.Content;

/// <summary>
/// How the content system talks to its host when the host or the link misbehaves: timeouts,
/// retries with doubling back-off, and one deadline over all the attempts of a request.
/// </summary>
public sealed record TransferPolicy
{
    // Timers and delays take at most int.MaxValue milliseconds; a day is far past any sane value.
    private static readonly TimeSpan Longest = TimeSpan.FromDays(1);

    /// <summary>How long opening a connection to the host may take.</summary>
    public TimeSpan ConnectTimeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>How long a response may go without a byte (headers or body) before the attempt is given up.</summary>
    public TimeSpan StallTimeout { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>
    /// How many times a request is tried again after a connection fault, a stall or a 5xx status
    /// in a row that got no further than the attempts before; 0 tries nothing again.
    /// </summary>
    public int RetryCount { get; init; } = 4;

    /// <summary>The first wait before a retry; each further retry waits twice as long, up to <see cref="MaxRetryDelay"/>.</summary>
    public TimeSpan RetryBaseDelay { get; init; } = TimeSpan.FromMilliseconds(250);

    public TimeSpan MaxRetryDelay { get; init; } = TimeSpan.FromSeconds(8);

    /// <summary>
    /// How long a catalog fetch or a pack download may go on, over all its attempts, without
    /// a byte more than it had; past it the operation fails, whatever it was waiting on.
    /// </summary>
    public TimeSpan OperationDeadline { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>What is wrong with the policy, starting with the key as player.json names it; null when nothing is.</summary>
    public string? FirstProblem()
    {
        foreach (var (key, value) in new[]
                 {
                     ("connectTimeout", ConnectTimeout), ("stallTimeout", StallTimeout), ("operationDeadline", OperationDeadline),
                 })
        {
            if (value <= TimeSpan.Zero || value > Longest) return $"{key} must be more than 0 and at most {Longest}, not {value}.";
        }
        if (RetryCount < 0) return $"retryCount must be 0 or more, not {RetryCount}.";
        if (RetryBaseDelay < TimeSpan.Zero || RetryBaseDelay > Longest)
            return $"retryBaseDelay must be 0 or more and at most {Longest}, not {RetryBaseDelay}.";
        if (MaxRetryDelay < RetryBaseDelay || MaxRetryDelay > Longest)
            return $"maxRetryDelay must be at least retryBaseDelay ({RetryBaseDelay}) and at most {Longest}, not {MaxRetryDelay}.";
        return null;
    }
}
