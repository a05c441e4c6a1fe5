namespace Liftoff.Engine.Files;

/// <summary>How a local file request ended; success has the value 1, and each failure its own code.</summary>
public enum FileRequestOutcome
{
    InProgress = 0,
    Success = 1,
    NotFound = 2,
    Unreadable = 3,
    UnsupportedUrl = 4,
}
