namespace Content.Bench;

/// <summary>
/// Runs work on a thread of its own that plays the main thread: the engine's frames run there,
/// while the benchmark's own awaits stay on the thread pool.
/// </summary>
internal static class FrameThread
{
    public static Task<T> RunAsync<T>(Func<T> work)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        var thread = new Thread(() =>
        {
            try { done.SetResult(work()); }
            catch (Exception ex) { done.SetException(ex); }
        }) { Name = "main (frames)", IsBackground = true };
        thread.Start();
        return done.Task;
    }
}
