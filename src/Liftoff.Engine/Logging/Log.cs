namespace Liftoff.Engine.Logging;

/// <summary>
/// The log that scripts write to. A line goes to the log of the engine whose call is running
/// (a frame, a hook, a scene open, a button's action, and the work those calls start), so every
/// engine reads only its own lines. A line written outside any engine's call (the player's own
/// start-up lines) goes to the host log: the console and the sinks attached here.
/// </summary>
public static class Log
{
    private static readonly EngineLog HostLog = new();

    /// <summary>Whether lines are also written to standard output (the player keeps it on); the console is one per process.</summary>
    public static bool WriteToConsole { get; set; } = true;

    /// <summary>Attaches a sink to the host log: lines written outside any engine's call.</summary>
    public static IDisposable Attach(ILogSink sink) => HostLog.Attach(sink);

    public static void Info(string line) => Target.Info(line);

    public static void InfoFormat(string format, params object?[] args) => Target.InfoFormat(format, args);

    public static void Error(string line) => Target.Error(line);

    public static void ErrorFormat(string format, params object?[] args) => Target.ErrorFormat(format, args);

    private static EngineLog Target => GameEngine.Running?.Log ?? HostLog;
}
