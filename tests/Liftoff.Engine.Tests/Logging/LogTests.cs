/*
 * Checks the text that reaches a log sink: placeholder lines look the same under any culture,
 * plain lines pass unchanged, and a detached sink gets nothing. AttachedSink gives each test an
 * engine with a recording sink on its log. Writes go through that engine's Invoke, because the
 * static Log reaches the engine whose call is running.
 */
using System.Globalization;
using Liftoff.Engine.Logging;

namespace Liftoff.Engine.Tests.Logging;

public sealed class LogTests
{
    /// <summary>
    /// The rows cover int, long and double values, a negative number, placeholders out of order and
    /// text outside ASCII.
    /// </summary>
    public static TheoryData<string, object?[], string> Formatted => new()
    {
        { "dll:{0}  size:{1}", ["mscorlib.dll", 1234567], "dll:mscorlib.dll  size:1234567" },
        { "{0}/{1}({2}%)", [512L, 2048L, 25], "512/2048(25%)" },
        { "有{0}bytes大小的资源需要下载，确认开始下载么？", [9876543210L], "有9876543210bytes大小的资源需要下载，确认开始下载么？" },
        { "{1} before {0}", ["a", -1234567], "-1234567 before a" },
        { "{0}", [1.5], "1.5" },
    };

    [Theory]
    [MemberData(nameof(Formatted))]
    public void Placeholder_lines_use_the_invariant_culture_without_grouping(string format, object?[] args, string expected)
    {
        using var sink = new AttachedSink();
        var previous = CultureInfo.CurrentCulture;
        // Under this culture -1234567 would read ~1234567 and 1.5 would read 1,5, so a line that
        // used it would not match. The finally block puts the old culture back for whatever runs
        // next on this thread.
        CultureInfo.CurrentCulture = ALocalCulture();
        try
        {
            sink.Write(() =>
            {
                Log.InfoFormat(format, args);
                Log.ErrorFormat(format, args);
            });
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }

        Assert.Equal([new LogLine(LogLevel.Information, expected), new LogLine(LogLevel.Error, expected)], sink.Recorded.Lines);
    }

    /// <summary>
    /// These lines hold braces that formatting would alter or reject: {{0}} would shrink to {0},
    /// and a lone { would throw a FormatException.
    /// </summary>
    [Theory]
    [InlineData("path----------=file:///data/{0}/a.dll")]
    [InlineData("load dll started {")]
    [InlineData("} {1} {{0}} {name}")]
    public void Plain_lines_are_written_exactly_as_given(string line)
    {
        using var sink = new AttachedSink();

        sink.Write(() =>
        {
            Log.Info(line);
            Log.Error(line);
        });

        Assert.Equal([new LogLine(LogLevel.Information, line), new LogLine(LogLevel.Error, line)], sink.Recorded.Lines);
    }

    [Fact]
    public void A_detached_sink_receives_nothing_more()
    {
        // Disposed by hand because detaching is the step under test. Dispose leaves the engine
        // alone, so the second Write still runs and only its line is missing.
        var sink = new AttachedSink();
        sink.Write(() => Log.Info("first"));
        sink.Dispose();
        sink.Write(() => Log.Info("second"));

        Assert.Equal(["first"], sink.Recorded.Texts);
    }

    /// <summary>A culture that would show its own separators and signs if the log used it.</summary>
    private static CultureInfo ALocalCulture()
    {
        // The invariant culture is read-only; its clone can be changed.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ",";
        culture.NumberFormat.NegativeSign = "~";
        culture.NumberFormat.NumberGroupSeparator = ".";
        return culture;
    }

    /// <summary>A sink on an engine of its own; lines written through <see cref="Write"/> run as that engine's call.</summary>
    private sealed class AttachedSink : IDisposable
    {
        private readonly GameEngine _engine = new(new EngineSettings("resources", "packaged"));
        private readonly IDisposable _attachment;

        public AttachedSink()
        {
            Log.WriteToConsole = false;
            // Field and property initializers run before the constructor body, so the engine and
            // Recorded both exist here, although Recorded is declared further down.
            _attachment = _engine.Log.Attach(Recorded);
        }

        public RecordingLogSink Recorded { get; } = new();

        public void Write(Action write) => _engine.Invoke(write);

        public void Dispose() => _attachment.Dispose();
    }
}
