/*
 * Builds the settings for a run from defaults, player.json and the command line. Load reads the
 * file if there is one, lays the overrides on top, checks the combined values and finally makes
 * the paths absolute. Read and CheckCatalogPublicKey turn parsing, file access and key failures
 * into PlayerSettingsException, so RunAsync can report them with one catch. The first problem
 * found ends the load. The remote content URL is not checked here but in PlayerContent.StartAsync.
 */
using Liftoff.Content.Format;
using System.Text.Json;
using Liftoff.Content;
using Liftoff.Content.Catalogs;

namespace Liftoff.Player;

/// <summary>Reads player.json from a folder and applies the command line over it.</summary>
internal static class PlayerSettingsFile
{
    public const string FileName = "player.json";

    /// <summary>
    /// Keys are camelCase, and an unknown key is an error, so a misspelled setting fails the load
    /// instead of silently leaving its default.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>
    /// The settings of the player in <paramref name="folder"/>; no player.json gives the defaults.
    /// A malformed file is a <see cref="PlayerSettingsException"/> that names it.
    /// </summary>
    public static PlayerSettings Load(string folder, PlayerOverrides overrides)
    {
        var path = Path.Combine(folder, FileName);
        var settings = File.Exists(path) ? Read(path) : new PlayerSettings();
        // The overrides go in before the checks, so conflicts between the two sources are caught:
        // headless true in player.json together with --screenshot is rejected below.
        settings = settings with
        {
            Headless = overrides.Headless ?? settings.Headless,
            Frames = overrides.Frames ?? settings.Frames,
            Screenshot = overrides.Screenshot ?? settings.Screenshot,
            StartScene = overrides.Scene ?? settings.StartScene,
        };
        // Null passes, as it means no limit, and 0 is valid: a headless run then ends before its
        // first frame.
        if (settings.Frames is < 0) throw new PlayerSettingsException($"--frames must be 0 or more, not {settings.Frames}.");
        if (settings.WindowWidth < 1 || settings.WindowHeight < 1)
            throw new PlayerSettingsException($"Settings file {path}: windowWidth and windowHeight must be at least 1, not {settings.WindowWidth}x{settings.WindowHeight}.");
        if (settings.TargetFps < 0) throw new PlayerSettingsException($"Settings file {path}: targetFps must be 0 or more, not {settings.TargetFps}.");
        if (settings.MaxConcurrentDownloads < 1)
            throw new PlayerSettingsException($"Settings file {path}: maxConcurrentDownloads must be at least 1, not {settings.MaxConcurrentDownloads}.");
        // An explicit null in the JSON replaces the property's default object, so this has to come
        // before FirstProblem is called.
        if (settings.ContentTransfer is null)
            throw new PlayerSettingsException($"Settings file {path}: contentTransfer must be an object, not null.");
        if (settings.ContentTransfer.FirstProblem() is { } transferProblem)
            throw new PlayerSettingsException($"Settings file {path}: contentTransfer.{transferProblem}");
        if (settings.EmbeddedServerBytesPerSecond < 0)
            throw new PlayerSettingsException($"Settings file {path}: embeddedServerBytesPerSecond must be 0 (no cap) or more, not {settings.EmbeddedServerBytesPerSecond}.");
        if (settings.CatalogPublicKey is { } publicKey) CheckCatalogPublicKey(path, publicKey);
        if (settings.Headless && settings.Screenshot is not null)
            throw new PlayerSettingsException("--screenshot needs the window; leave out --headless to take one.");
        // Relative paths are resolved against the player's folder and absolute ones keep their
        // location: with folder /opt/player, "Resources" becomes /opt/player/Resources. The folder
        // itself must be a fully qualified path, or GetFullPath throws ArgumentException.
        return settings with
        {
            ResourcesFolder = Path.GetFullPath(settings.ResourcesFolder, folder),
            PackagedFilesFolder = Path.GetFullPath(settings.PackagedFilesFolder, folder),
            FontFile = Path.GetFullPath(settings.FontFile, folder),
            ContentCacheFolder = Path.GetFullPath(settings.ContentCacheFolder, folder),
            BuiltInContentFolder = Path.GetFullPath(settings.BuiltInContentFolder, folder),
            SampleGameFolder = Path.GetFullPath(settings.SampleGameFolder, folder),
            SampleContentFolder = Path.GetFullPath(settings.SampleContentFolder, folder),
            // A screenshot path on the command line means the caller's working folder.
            Screenshot = settings.Screenshot is null ? null : Path.GetFullPath(settings.Screenshot),
        };
    }

    /// <summary>A key the content system could not verify with fails here, once, instead of on every sync pass.</summary>
    private static void CheckCatalogPublicKey(string path, string publicKey)
    {
        try
        {
            // Only the success of the import matters, so the key object is released at once; the
            // settings keep the text.
            CatalogSignature.ImportPublicKey(publicKey).Dispose();
        }
        catch (ContentException ex)
        {
            throw new PlayerSettingsException($"Settings file {path}: catalogPublicKey is not base64 of an ECDSA P-256 SubjectPublicKeyInfo.", ex);
        }
    }

    private static PlayerSettings Read(string path)
    {
        try
        {
            // A file holding just the JSON literal null deserializes to a null reference without a
            // JsonException, so it needs its own error, which neither catch below intercepts.
            return JsonSerializer.Deserialize<PlayerSettings>(File.ReadAllBytes(path), Options)
                ?? throw new PlayerSettingsException($"Settings file {path} holds null instead of an object.");
        }
        catch (JsonException ex)
        {
            throw new PlayerSettingsException($"Settings file {path} is not valid: {ex.Message}", ex);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Also covers a file that disappears between Load's existence check and this read.
            throw new PlayerSettingsException($"Settings file {path} could not be read: {ex.Message}", ex);
        }
    }
}
