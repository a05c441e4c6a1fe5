using System.Globalization;

namespace Liftoff.Engine.Logging;

/// <summary>
/// One log: lines go to the console (while <see cref="Log.WriteToConsole"/> is on) and to every
/// sink attached to this log. Each engine has its own, so two engines in one process never read
/// each other's lines. Plain lines are written exactly as given; formatted lines use numbered
/// placeholders with the invariant culture, so integers come out as plain decimal digits.
/// Safe to write from any thread.
/// </summary>
public sealed class EngineLog
{
    private readonly Lock _gate = new();
    private ILogSink[] _sinks = [];

    public IDisposable Attach(ILogSink sink)
    {
        ArgumentNullException.ThrowIfNull(sink);
        lock (_gate) _sinks = [.. _sinks, sink];
        return new Detacher(this, sink);
    }

    public void Info(string line) => Write(LogLevel.Information, line);

    public void InfoFormat(string format, params object?[] args) =>
        Write(LogLevel.Information, string.Format(CultureInfo.InvariantCulture, format, args));

    public void Error(string line) => Write(LogLevel.Error, line);

    public void ErrorFormat(string format, params object?[] args) =>
        Write(LogLevel.Error, string.Format(CultureInfo.InvariantCulture, format, args));

    private void Write(LogLevel level, string line)
    {
        ILogSink[] sinks;
        lock (_gate)
        {
            sinks = _sinks;
            // Under the lock, so lines of one log reach the console whole and in order.
            if (Log.WriteToConsole)
            {
                if (level == LogLevel.Error) Console.Error.WriteLine("error: " + line);
                else Console.Out.WriteLine(line);
            }
        }
        foreach (var sink in sinks) sink.Write(level, line);
    }

    private sealed class Detacher(EngineLog log, ILogSink sink) : IDisposable
    {
        public void Dispose()
        {
            lock (log._gate) log._sinks = log._sinks.Where(s => s != sink).ToArray();
        }
    }
}
