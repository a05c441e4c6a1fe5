using Microsoft.AspNetCore.Builder;

namespace Liftoff.ContentServer;

/// <summary>A content server that is listening; disposing it stops it.</summary>
public sealed class RunningContentServer : IAsyncDisposable
{
    // In-flight responses get this long to finish before their connections are cut, so that
    // stopping a throttled server in a test or at player exit never hangs.
    private static readonly TimeSpan GracefulStop = TimeSpan.FromMilliseconds(500);

    private readonly WebApplication _app;
    private int _disposed;

    internal RunningContentServer(WebApplication app, Uri baseUrl, string rootFolder)
    {
        _app = app;
        BaseUrl = baseUrl;
        RootFolder = rootFolder;
    }

    /// <summary>The address to request files from, ending in a slash, e.g. http://127.0.0.1:40123/.</summary>
    public Uri BaseUrl { get; }

    /// <summary>The port actually bound (the chosen one when the options asked for port 0).</summary>
    internal int Port => BaseUrl.Port;

    /// <summary>The full path of the folder being served.</summary>
    internal string RootFolder { get; }

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref _disposed, 1) != 0)
            return;
        using (var stopWindow = new CancellationTokenSource(GracefulStop))
            await _app.StopAsync(stopWindow.Token).ConfigureAwait(false);
        await _app.DisposeAsync().ConfigureAwait(false);
    }
}
