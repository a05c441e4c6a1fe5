using System.Text;

namespace Liftoff.Filler.Tests;

/// <summary>
/// A console writer that records each line with the thread that wrote it, and can fail on the
/// line after a given number, as a console whose device goes away would.
/// </summary>
public sealed class RecordingWriter(int linesBeforeFailure = int.MaxValue) : TextWriter
{
    private readonly List<(int Thread, string Line)> _lines = [];

    public IOException Failure { get; } = new("The console's device is gone.");

    public override Encoding Encoding => Encoding.UTF8;

    public IReadOnlyList<string> Lines
    {
        get { lock (_lines) return _lines.Select(l => l.Line).ToList(); }
    }

    public ILookup<int, string> LinesByThread
    {
        get { lock (_lines) return _lines.ToLookup(l => l.Thread, l => l.Line); }
    }

    public override void WriteLine(string? value)
    {
        lock (_lines)
        {
            if (_lines.Count == linesBeforeFailure)
                throw Failure;
            _lines.Add((Environment.CurrentManagedThreadId, value ?? ""));
        }
    }

    public override void Write(char value) =>
        throw new InvalidOperationException("Filler lines arrive as whole lines, not characters.");
}
