using System.Collections.Concurrent;

namespace Liftoff.Engine.Operations;

/// <summary>
/// Work handed to the main thread from anywhere. The frame loop drains it at the start of
/// every frame, which is where background work becomes visible as done operations.
/// </summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> _pending = new();
    private readonly Logging.EngineLog _log;

    internal MainThreadQueue(Logging.EngineLog log) => _log = log;

    public void Post(Action action) => _pending.Enqueue(action ?? throw new ArgumentNullException(nameof(action)));

    /// <summary>Runs what was posted before this call; work posted while draining waits for the next frame.</summary>
    internal void Drain()
    {
        var count = _pending.Count;
        for (var i = 0; i < count && _pending.TryDequeue(out var action); i++)
        {
            try { action(); }
            catch (Exception ex) { _log.Error("Main-thread work failed: " + ex); }
        }
    }
}
