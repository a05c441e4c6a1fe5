using Liftoff.Engine;

namespace Liftoff.Content.Running;

/// <summary>
/// Runs the work of a content operation off the main thread and finishes its handle on the
/// main thread: the result is applied and the handle completed there, and a failure goes to
/// the exception handler there, so routines and handlers only ever see whole outcomes.
/// </summary>
internal sealed class OperationRunner(GameEngine engine, Func<Action<ContentHandle?, Exception>?> handler, CancellationToken stopping)
{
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

    private void Start<TWork>(ContentHandle handle, Func<CancellationToken, Task<TWork>> work, Action<TWork> succeed, bool autoRelease) =>
        _ = Task.Run(async () =>
        {
            TWork outcome = default!;
            Exception? failure = null;
            try { outcome = await work(stopping); }
            catch (OperationCanceledException) when (stopping.IsCancellationRequested)
            {
                failure = new ContentException($"The {handle.Description} was cancelled because the content system stopped.");
            }
            catch (Exception ex) { failure = ex; }
            engine.MainThread.Post(() => Finish(handle, outcome, failure, succeed, autoRelease));
        });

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
