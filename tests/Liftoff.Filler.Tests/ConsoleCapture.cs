using System.Text;

namespace Liftoff.Filler.Tests;

/// <summary>Points the console at a writer for the duration of a using block, then puts it back.</summary>
public sealed class ConsoleCapture : IDisposable
{
    private readonly TextWriter _previous = Console.Out;
    private readonly StringWriter? _text;

    private ConsoleCapture(TextWriter writer, StringWriter? text)
    {
        _text = text;
        Console.SetOut(writer);
    }

    /// <summary>Captures into memory, lines ended by a single line feed.</summary>
    public static ConsoleCapture ToText()
    {
        var text = new StringWriter(new StringBuilder()) { NewLine = "\n" };
        return new ConsoleCapture(text, text);
    }

    public static ConsoleCapture To(TextWriter writer) => new(writer, null);

    /// <summary>Everything written so far, as written.</summary>
    public string Text => _text?.ToString() ?? throw new InvalidOperationException("This capture writes to a writer of the test's own.");

    /// <summary>The lines written so far; the text must end each line with one line feed.</summary>
    public IReadOnlyList<string> Lines()
    {
        string text = Text;
        if (text.Length == 0)
            return [];
        Assert.EndsWith("\n", text);
        return text[..^1].Split('\n');
    }

    public void Dispose() => Console.SetOut(_previous);
}
