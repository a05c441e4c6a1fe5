using System.Text;

namespace Liftoff.Filler.Tests;

/// <summary>A console writer that keeps the first lines it is given and fails on the one after them.</summary>
public sealed class FailingWriter(int linesBeforeFailure) : TextWriter
{
    public List<string> Lines { get; } = [];

    public IOException Failure { get; } = new("The console's device is gone.");

    public override Encoding Encoding => Encoding.UTF8;

    public override void WriteLine(string? value)
    {
        if (Lines.Count == linesBeforeFailure)
            throw Failure;
        Lines.Add(value ?? "");
    }

    public override void Write(char value) =>
        throw new InvalidOperationException("Filler lines arrive as whole lines, not characters.");
}
