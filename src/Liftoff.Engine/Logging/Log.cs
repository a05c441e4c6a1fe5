using System.Globalization;

namespace Liftoff.Engine.Logging;

/// <summary>
/// The engine log. Lines go to the console and to every attached sink. Plain lines are
/// written exactly as given; formatted lines use numbered placeholders with the invariant
/// culture, so integers come out as plain decimal digits.
/// </summary>
public static class Log
{
    private static readonly Lock Gate = new();
    private static ILogSink[] _sinks = [];

    /// <summary>Whether lines are also written to standard output (the player keeps it on).</summary>
    public static bool WriteToConsole { get; set; } = true;

    public static IDisposable Attach(ILogSink sink)
    {
        lock (Gate) _sinks = [.. _sinks, sink];
        return new Detacher(sink);
    }

    public static void Info(string line) => Write(LogLevel.Information, line);

    public static void InfoFormat(string format, params object?[] args) =>
        Write(LogLevel.Information, string.Format(CultureInfo.InvariantCulture, format, args));

    public static void Error(string line) => Write(LogLevel.Error, line);

    public static void ErrorFormat(string format, params object?[] args) =>
        Write(LogLevel.Error, string.Format(CultureInfo.InvariantCulture, format, args));

    private static void Write(LogLevel level, string line)
    {
        ILogSink[] sinks;
        lock (Gate)
        {
            sinks = _sinks;
            if (WriteToConsole)
            {
                if (level == LogLevel.Error) Console.Error.WriteLine("error: " + line);
                else Console.Out.WriteLine(line);
            }
        }
        foreach (var sink in sinks) sink.Write(level, line);
    }

    private sealed class Detacher(ILogSink sink) : IDisposable
    {
        public void Dispose()
        {
            lock (Gate) _sinks = _sinks.Where(s => s != sink).ToArray();
        }
    }
}
