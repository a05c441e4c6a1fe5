namespace Liftoff.Engine.Logging;

/// <summary>Receives every log line; tests attach one to read what the system wrote.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string line);
}
