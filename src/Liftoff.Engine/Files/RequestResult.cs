namespace Liftoff.Engine.Files;

/// <summary>The outcome of a local file request; success has the value 1.</summary>
public enum RequestResult
{
    InProgress = 0,
    Success = 1,
    ConnectionError = 2,
    ProtocolError = 3,
    DataProcessingError = 4,
}
