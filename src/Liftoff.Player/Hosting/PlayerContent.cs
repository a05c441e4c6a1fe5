using Liftoff.Content;
using Liftoff.ContentServer;
using Liftoff.Engine;
using Liftoff.Engine.Logging;

namespace Liftoff.Player.Hosting;

/// <summary>
/// Where the player's content comes from: the configured remote host, or, with none
/// configured, the sample content served by an embedded server on a free loopback port.
/// </summary>
internal sealed class PlayerContent : IAsyncDisposable
{
    private readonly RunningContentServer? _server;
    private ContentSystem? _system;
    private GameEngine? _engine;

    private readonly CancellationTokenSource _stopWarmUp = new();
    private readonly Task _warmUp;

    private PlayerContent(ContentSettings settings, RunningContentServer? server)
    {
        Settings = settings;
        _server = server;
        // Beside the engine's start and the launcher's first frames, so its first content calls find their code ready.
        _warmUp = ContentWarmUp.StartAsync(settings, _stopWarmUp.Token);
    }

    public ContentSettings Settings { get; }

    public static async Task<PlayerContent> StartAsync(PlayerSettings settings, CancellationToken cancel = default)
    {
        if (settings.RemoteContentUrl is { } remote)
        {
            if (!Uri.TryCreate(remote, UriKind.Absolute, out var url) || url.Scheme is not ("http" or "https"))
                throw new PlayerSettingsException($"remoteContentUrl '{remote}' is not an absolute http or https URL.");
            var key = settings.CatalogPublicKey
                ?? throw new PlayerSettingsException("catalogPublicKey is required when remoteContentUrl is set: catalogs from the host must be signed.");
            return new PlayerContent(ContentSettingsFor(url, settings.BuiltInContentFolder, key, settings), null);
        }

        var sample = SampleContentBuild.EnsureBuilt(settings.SampleGameFolder, settings.SampleContentFolder);
        var server = await Liftoff.ContentServer.ContentServer.StartAsync(
            new ContentServerOptions(sample.HostFolder, BytesPerSecond: settings.EmbeddedServerBytesPerSecond is > 0 ? settings.EmbeddedServerBytesPerSecond : null),
            cancel);
        Log.Info($"Embedded content server on {server.BaseUrl}");
        return new PlayerContent(ContentSettingsFor(server.BaseUrl, sample.BuiltInFolder, sample.CatalogPublicKey, settings), server);
    }

    private static ContentSettings ContentSettingsFor(Uri remote, string builtIn, string publicKey, PlayerSettings settings) =>
        new(remote, settings.ContentCacheFolder, builtIn, publicKey, settings.MaxConcurrentDownloads) { Transfer = settings.ContentTransfer };

    /// <summary>Creates the content system for the engine and registers it in the engine's services, where scripts find it.</summary>
    public void Attach(GameEngine engine)
    {
        Detach();
        _system = new ContentSystem(Settings, engine);
        _engine = engine;
        engine.Services.Set(_system);
    }

    // A stopped content system leaves its engine's services, so nothing reaches it there.
    private void Detach()
    {
        if (_system is null) return;
        _engine?.Services.Remove(_system);
        _system.Dispose();
        _system = null;
    }

    /// <summary>Stops the content system first, so no download retries against a server that is already gone.</summary>
    public async ValueTask DisposeAsync()
    {
        Detach();
        await _stopWarmUp.CancelAsync();
        await _warmUp.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        _stopWarmUp.Dispose();
        if (_server is not null) await _server.DisposeAsync();
    }
}
