/*
 * Pairs a line with its level and prints errors with the prefix EngineLog uses.
 */
namespace Liftoff.Engine.Logging;

internal readonly record struct LogLine(LogLevel Level, string Text)
{
    public override string ToString() => Level == LogLevel.Error ? "error: " + Text : Text;
}
