/*
 * Gathers log lines in one list that writing, clearing and reading all lock; Texts reads through
 * Lines, so it too works on a snapshot.
 */
namespace Liftoff.Engine.Logging;

/// <summary>Keeps every line it receives, in order; thread-safe.</summary>
internal sealed class RecordingLogSink : ILogSink
{
    private readonly List<LogLine> _lines = [];

    public void Write(LogLevel level, string line)
    {
        lock (_lines) _lines.Add(new LogLine(level, line));
    }

    public void Clear()
    {
        lock (_lines) _lines.Clear();
    }

    public IReadOnlyList<LogLine> Lines
    {
        // Copied under the lock, so a caller can enumerate while other threads keep writing.
        get { lock (_lines) return _lines.ToArray(); }
    }

    public IReadOnlyList<string> Texts => Lines.Select(l => l.Text).ToArray();
}
