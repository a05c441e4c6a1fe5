namespace Liftoff.Engine;

/// <summary>
/// What the engine needs from its host: where the built-in resources and the packaged
/// read-only files are, and where the host keeps its current activity (the full name of a
/// host class and its static field); with no host class there is no activity to reach.
/// </summary>
public sealed record EngineSettings(
    string ResourcesPath,
    string PackagedFilesPath,
    string? HostClassPath = null,
    string? HostActivityField = null);
