using Liftoff.Engine;

namespace Liftoff.Content.Running;

/// <summary>
/// Runs the work of a content operation off the main thread and finishes its handle on the
/// main thread: the result is applied and the handle completed there, and a failure goes to
/// the exception handler there, so routines and handlers only ever see whole outcomes. Stopping
/// cancels the work under way and waits for it to end, so nothing it uses is freed under it.
/// </summary>
internal sealed class OperationRunner(GameEngine engine, Func<Action<ContentHandle?, Exception>?> handler)
{
    private readonly CancellationTokenSource _stopping = new();
    private readonly object _idle = new();
    private int _running;
    private int _stopped;

    public void Run<T>(ContentHandle<T> handle, Func<CancellationToken, Task<T>> work) =>
        Run(handle, work, result => result);

    /// <summary>The work runs off the main thread; <paramref name="finish"/> turns its outcome into the result on the main thread.</summary>
    public void Run<TWork, T>(ContentHandle<T> handle, Func<CancellationToken, Task<TWork>> work, Func<TWork, T> finish, bool autoRelease = false) =>
        Start(handle, work, outcome => handle.Succeed(finish(outcome)), autoRelease);

    /// <summary>For handles without a result: <paramref name="apply"/> takes the outcome on the main thread.</summary>
    public void Run<TWork>(ContentHandle handle, Func<CancellationToken, Task<TWork>> work, Action<TWork> apply, bool autoRelease = false) =>
        Start(handle, work, outcome =>
        {
            apply(outcome);
            handle.Complete(null);
        }, autoRelease);

    private void Start<TWork>(ContentHandle handle, Func<CancellationToken, Task<TWork>> work, Action<TWork> succeed, bool autoRelease)
    {
        Interlocked.Increment(ref _running);
        if (Volatile.Read(ref _stopped) == 1)
        {
            // Asked for after the stop: it fails as work cancelled by the stop would, without running.
            engine.MainThread.Post(() => Finish(handle, default(TWork)!, Cancelled(handle), succeed, autoRelease));
            Ended();
            return;
        }
        var stopping = _stopping.Token;
        _ = Task.Run(async () =>
        {
            TWork outcome = default!;
            Exception? failure = null;
            try { outcome = await work(stopping); }
            catch (OperationCanceledException) when (stopping.IsCancellationRequested) { failure = Cancelled(handle); }
            catch (Exception ex) { failure = ex; }
            // Posted before the work counts as ended, so once Stop returns every outcome is queued.
            try { engine.MainThread.Post(() => Finish(handle, outcome, failure, succeed, autoRelease)); }
            finally { Ended(); }
        });
    }

    /// <summary>
    /// Cancels the work under way and waits until all of it has ended; its handles then fail on
    /// the main thread as cancelled. Work asked for afterwards fails the same way without running.
    /// </summary>
    public void Stop()
    {
        if (Interlocked.Exchange(ref _stopped, 1) == 1) return;
        _stopping.Cancel();
        // Work only ever waits on the network, the disk and its own tasks, never on the main
        // thread, so this wait ends once the cancelled work has unwound.
        lock (_idle)
            while (Volatile.Read(ref _running) > 0) Monitor.Wait(_idle);
        _stopping.Dispose();
    }

    private void Ended()
    {
        if (Interlocked.Decrement(ref _running) != 0) return;
        lock (_idle) Monitor.PulseAll(_idle);
    }

    private static ContentException Cancelled(ContentHandle handle) =>
        new($"The {handle.Description} was cancelled because the content system stopped.");

    private void Finish<TWork>(ContentHandle handle, TWork outcome, Exception? failure, Action<TWork> succeed, bool autoRelease)
    {
        if (failure is null)
        {
            try { succeed(outcome); }
            catch (Exception ex) { failure = ex; }
        }
        if (failure is not null)
        {
            var error = failure is ContentException ? failure : new ContentException($"The {handle.Description} failed: {failure.Message}", failure);
            handle.Complete(error);
            Report(handle, error);
        }
        if (autoRelease) handle.MarkReleased(out _);
    }

    private void Report(ContentHandle handle, Exception error)
    {
        var report = handler();
        if (report is null)
        {
            engine.Log.Error(error.Message);
            return;
        }
        try { report(handle, error); }
        catch (Exception ex) { engine.Log.Error("The content exception handler failed: " + ex); }
    }
}
