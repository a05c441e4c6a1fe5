/*
 * Decides the console stream in EngineLog: Error goes to standard error, Information to standard
 * output.
 */
namespace Liftoff.Engine.Logging;

public enum LogLevel
{
    Information,
    Error,
}
