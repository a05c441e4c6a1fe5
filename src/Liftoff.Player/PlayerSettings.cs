namespace Liftoff.Player;

/// <summary>
/// Everything the player is told at start-up: player.json beside the executable, overridden by
/// the command line, read once. Folder and file settings are relative to the executable's folder
/// in player.json and absolute once loaded.
/// </summary>
internal sealed record PlayerSettings
{
    public string StartScene { get; init; } = "StartWithConsent";

    public bool Headless { get; init; }

    /// <summary>Stop after this many frames; null runs until the application quits or the window closes.</summary>
    public int? Frames { get; init; }

    /// <summary>A PNG file to save the window to after the last frame.</summary>
    public string? Screenshot { get; init; }

    public int WindowWidth { get; init; } = 960;

    public int WindowHeight { get; init; } = 540;

    public string WindowTitle { get; init; } = "Liftoff";

    /// <summary>Frames per second in the window and in headless mode; 0 runs headless frames unpaced.</summary>
    public int TargetFps { get; init; } = 60;

    public string BackgroundColor { get; init; } = "#14161e";

    public string ResourcesFolder { get; init; } = "Resources";

    public string PackagedFilesFolder { get; init; } = "PackagedFiles";

    public string FontFile { get; init; } = "Fonts/LiftoffSans.ttf";

    /// <summary>The host class whose static field holds the current activity; on the desktop the player is its own host.</summary>
    public string HostClassPath { get; init; } = typeof(DesktopHost).FullName!;

    public string HostActivityField { get; init; } = nameof(DesktopHost.Activity);

    /// <summary>The content host's base URL; null means the player serves the sample content itself.</summary>
    public string? RemoteContentUrl { get; init; }

    /// <summary>Where the content system keeps its verified packs.</summary>
    public string ContentCacheFolder { get; init; } = "ContentCache";

    /// <summary>The public key that content catalogs must be signed with; with no remote host the sample's own key is used.</summary>
    public string? CatalogPublicKey { get; init; }

    /// <summary>The catalog (and local packs) that ship with the player, used with a remote host.</summary>
    public string BuiltInContentFolder { get; init; } = "BuiltInContent";

    /// <summary>The sample game's sources beside the player: its code image, its scene and its content layout.</summary>
    public string SampleGameFolder { get; init; } = "SampleGame";

    /// <summary>Where the sample content is built, signed and served from when no remote host is set.</summary>
    public string SampleContentFolder { get; init; } = "SampleContent";

    /// <summary>The embedded server's bandwidth cap, so a download is slow enough to watch; 0 serves at full speed.</summary>
    public long EmbeddedServerBytesPerSecond { get; init; } = 1024;

    /// <summary>How many packs download at once.</summary>
    public int MaxConcurrentDownloads { get; init; } = 4;

    /// <summary>The content system's timeouts, retries and deadline; each key is optional, times are written as "hh:mm:ss.fff".</summary>
    public Liftoff.Content.TransferPolicy ContentTransfer { get; init; } = new();
}
