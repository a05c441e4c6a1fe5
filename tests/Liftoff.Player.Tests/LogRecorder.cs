/*
 * Collects engine log lines from construction until Dispose, so a test creates it just before the
 * step whose lines it wants to check.
 */
using Liftoff.Engine.Logging;

namespace Liftoff.Player.Tests;

/// <summary>Records the engine log while it lives.</summary>
public sealed class LogRecorder : IDisposable
{
    private readonly RecordingLogSink _sink = new();
    private readonly IDisposable _attachment;

    public LogRecorder() => _attachment = Log.Attach(_sink);

    public IReadOnlyList<string> Lines => _sink.Texts;

    /// <summary>
    /// Filters the recorded lines anew on each read and returns a separate list.
    /// </summary>
    public IReadOnlyList<string> Errors => _sink.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Text).ToList();

    public void Dispose() => _attachment.Dispose();
}
