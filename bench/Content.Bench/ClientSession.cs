using System.Diagnostics;
using Liftoff.Content;
using Liftoff.Engine;

namespace Content.Bench;

/// <summary>
/// An engine and a content system over one host and one cache, with the frame loop run by the
/// benchmark on its own thread, the way the player runs it. Every frame's length is recorded.
/// </summary>
internal sealed class ClientSession : IDisposable
{
    private readonly GameEngine _engine;
    private readonly List<double> _frameMilliseconds = [];

    public ClientSession(ScratchFolder scratch, Uri host, string builtInFolder, string publicKey, string cacheName = "cache", int concurrentDownloads = 4)
    {
        _engine = new GameEngine(new EngineSettings(scratch.Sub("resources"), scratch.Sub("packaged")));
        System = new ContentSystem(new ContentSettings(host, scratch.Sub(cacheName), builtInFolder, publicKey, concurrentDownloads), _engine);
        // A failure is read off the handle by RunUntilDone, which stops the benchmark with it.
        System.ErrorHandler = (_, _) => { };
    }

    public ContentSystem System { get; }

    /// <summary>The frames run since the last <see cref="ClearFrames"/>, in milliseconds each.</summary>
    public IReadOnlyList<double> FrameMilliseconds => _frameMilliseconds;

    public void ClearFrames() => _frameMilliseconds.Clear();

    /// <summary>
    /// Runs frames until the handle is done: back to back when no pace is given (so the moment
    /// it is done is seen at once), or one frame per pace interval, like a display's refresh.
    /// </summary>
    public void RunUntilDone(ContentHandle handle, TimeSpan pace = default, Action? eachFrame = null)
    {
        var frame = new Stopwatch();
        var pacer = Stopwatch.StartNew();
        var frames = 0;
        while (!handle.IsDone)
        {
            frames++;
            frame.Restart();
            _engine.RunFrame();
            eachFrame?.Invoke();
            frame.Stop();
            _frameMilliseconds.Add(frame.Elapsed.TotalMilliseconds);
            if (pace > TimeSpan.Zero)
            {
                // Paced from this call's start: the frames of earlier calls are behind it.
                var next = pace * frames;
                var wait = next - pacer.Elapsed;
                if (wait > TimeSpan.Zero) Thread.Sleep(wait);
            }
            else
            {
                Thread.Yield();
            }
        }
        if (handle.Error is { } error)
            throw new InvalidOperationException($"The {handle.Description} failed: {error.Message}", error);
    }

    /// <summary>Runs a fixed number of frames at the pace, with nothing asked of the content system.</summary>
    public void RunIdle(int frames, TimeSpan pace)
    {
        var frame = new Stopwatch();
        for (var i = 0; i < frames; i++)
        {
            frame.Restart();
            _engine.RunFrame();
            frame.Stop();
            _frameMilliseconds.Add(frame.Elapsed.TotalMilliseconds);
            if (pace > TimeSpan.Zero) Thread.Sleep(pace);
            else Thread.Yield();
        }
    }

    public T Result<T>(ContentHandle<T> handle, TimeSpan pace = default)
    {
        RunUntilDone(handle, pace);
        return handle.Result!;
    }

    public void Dispose() => System.Dispose();
}
