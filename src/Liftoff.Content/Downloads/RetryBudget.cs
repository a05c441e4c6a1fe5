namespace Liftoff.Content.Downloads;

/// <summary>
/// What one request may still spend on its attempts. A fault counts against the retries only
/// when its attempt got no further than the attempts before it, so a link that drops often but
/// keeps moving still finishes; and the request ends, whatever an attempt is waiting on, once
/// the deadline passes without a byte more than it had.
/// </summary>
internal sealed class RetryBudget : IDisposable
{
    // Restarting the deadline's timer on every chunk would cost more than the read; a restart
    // at most this often keeps the deadline within a fraction of a second of the last byte.
    private const long RestartEveryMilliseconds = 250;

    private readonly TransferPolicy _policy;
    private readonly CancellationToken _caller;
    private readonly CancellationTokenSource _deadline;
    private long _furthest = -1;
    private long _restartedAt = Environment.TickCount64;
    private bool _movedThisAttempt;
    private int _failuresWithoutProgress;

    public RetryBudget(TransferPolicy policy, CancellationToken caller)
    {
        _policy = policy;
        _caller = caller;
        _deadline = CancellationTokenSource.CreateLinkedTokenSource(caller);
        _deadline.CancelAfter(policy.OperationDeadline);
    }

    /// <summary>Cancels when the caller cancels or the deadline passes.</summary>
    public CancellationToken Token => _deadline.Token;

    public bool DeadlinePassed => _deadline.IsCancellationRequested && !_caller.IsCancellationRequested;

    public string DeadlineMessage => $"the {_policy.OperationDeadline.TotalSeconds:0.###} s deadline passed without progress from the host";

    /// <summary>Records how far the request has got; only a position past every earlier one counts as progress.</summary>
    public void Reached(long position)
    {
        if (position <= _furthest) return;
        _furthest = position;
        _movedThisAttempt = true;
        RestartDeadline();
    }

    /// <summary>Gives the request its whole deadline again after local work that was no wait on the host.</summary>
    public void RestartDeadline()
    {
        var now = Environment.TickCount64;
        if (now - _restartedAt < RestartEveryMilliseconds) return;
        _restartedAt = now;
        // A deadline that has already passed stays passed: CancelAfter does nothing then.
        _deadline.CancelAfter(_policy.OperationDeadline);
    }

    /// <summary>After a transient fault: false when the retries are spent, otherwise waits out the back-off.</summary>
    public async Task<bool> BackOffAsync()
    {
        // No retries at all means none, however far the attempt got.
        if (_policy.RetryCount == 0) return false;
        if (_movedThisAttempt) _failuresWithoutProgress = 0;
        else if (++_failuresWithoutProgress > _policy.RetryCount) return false;
        _movedThisAttempt = false;
        var delay = _policy.RetryBaseDelay * Math.Pow(2, Math.Max(0, _failuresWithoutProgress - 1));
        await Task.Delay(delay < _policy.MaxRetryDelay ? delay : _policy.MaxRetryDelay, Token);
        return true;
    }

    public void Dispose() => _deadline.Dispose();
}
