namespace Liftoff.ContentServer;

/// <summary>
/// What the content server serves and how: the folder, the loopback port (0 picks a free one)
/// and an optional cap on the bytes per second sent across all responses together.
/// </summary>
public sealed record ContentServerOptions(string RootFolder, int Port = 0, long? BytesPerSecond = null);
