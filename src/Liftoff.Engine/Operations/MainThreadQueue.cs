using System.Collections.Concurrent;

namespace Liftoff.Engine.Operations;

/// <summary>
/// Work handed to the main thread from anywhere. The frame loop drains it at the start of
/// every frame, which is where background work becomes visible as done operations.
/// </summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> _pending = new();

    public void Post(Action action) => _pending.Enqueue(action ?? throw new ArgumentNullException(nameof(action)));

    /// <summary>Runs what was posted before this call; work posted while draining waits for the next frame.</summary>
    internal void Drain()
    {
        var count = _pending.Count;
        for (var i = 0; i < count && _pending.TryDequeue(out var action); i++)
        {
            try { action(); }
            catch (Exception ex) { Logging.Log.Error("Main-thread work failed: " + ex); }
        }
    }

    /// <summary>
    /// Completes an operation with the outcome of a task, on the main thread. The task's
    /// exception (unwrapped) becomes the operation's error.
    /// </summary>
    public Operation<T> Track<T>(Task<T> task, Operation<T>? operation = null)
    {
        var op = operation ?? new Operation<T>();
        task.ContinueWith(t =>
        {
            if (t.IsCompletedSuccessfully) Post(() => op.Succeed(t.Result));
            else
            {
                Exception error = t.IsCanceled
                    ? new OperationCanceledException("The operation was cancelled.")
                    : t.Exception!.InnerExceptions.Count == 1 ? t.Exception.InnerException! : t.Exception;
                Post(() => op.Fail(error));
            }
        }, TaskScheduler.Default);
        return op;
    }
}
