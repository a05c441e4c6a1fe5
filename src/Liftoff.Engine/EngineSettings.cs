namespace Liftoff.Engine;

/// <summary>
/// What the engine needs from its host: where the built-in resources and the packaged
/// read-only files are, and where the host keeps its current activity.
/// </summary>
public sealed record EngineSettings(
    string ResourcesPath,
    string PackagedFilesPath,
    string HostClassPath = "Liftoff.Player.DesktopHost",
    string HostActivityField = "CurrentActivity");
