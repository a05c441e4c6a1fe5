using Liftoff.Engine;
using Liftoff.Engine.Logging;

namespace Liftoff.Content.NginxTests;

/// <summary>
/// An engine and a content system pointed at a host, driven frame by frame by the test.
/// Every failure the system reports through its handler is kept.
/// </summary>
public sealed class ClientRig : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private readonly GameEngine _engine;

    public ClientRig(HostedContent content, Uri host)
    {
        Log.WriteToConsole = false;
        CacheFolder = Path.Combine(content.Root, "cache");
        _engine = new GameEngine(new EngineSettings(Path.Combine(content.Root, "resources"), Path.Combine(content.Root, "packaged")));
        System = new ContentSystem(
            new ContentSettings(host, CacheFolder, content.BuiltIn.OutputFolder, content.Keys.PublicKeyBase64, MaxConcurrentDownloads: 2)
            {
                Transfer = new TransferPolicy
                {
                    ConnectTimeout = TimeSpan.FromSeconds(5),
                    StallTimeout = TimeSpan.FromSeconds(5),
                    RetryCount = 1,
                    RetryBaseDelay = TimeSpan.FromMilliseconds(20),
                },
            },
            _engine)
        {
            ErrorHandler = (_, error) => Errors.Add(error),
        };
    }

    public ContentSystem System { get; }
    public string CacheFolder { get; }
    public List<Exception> Errors { get; } = [];

    /// <summary>Runs frames until the handle is done, sleeping briefly between frames; gives up after 30 seconds.</summary>
    public T Wait<T>(T handle, Action? eachFrame = null) where T : ContentHandle
    {
        var deadline = DateTime.UtcNow + Patience;
        while (!handle.IsDone)
        {
            if (DateTime.UtcNow > deadline)
                throw new TimeoutException($"The {handle.Description} was not done within {Patience.TotalSeconds} s.");
            _engine.RunFrame();
            eachFrame?.Invoke();
            if (!handle.IsDone) Thread.Sleep(1);
        }
        return handle;
    }

    /// <summary>Initialises from the built-in catalog, takes the host's newer one, and locates the sync label.</summary>
    public IList<ResourceLocation> InitializeUpdateAndLocate()
    {
        Wait(System.Initialize());
        var update = Wait(System.RefreshCatalog(autoRelease: false));
        if (update.Error is { } error)
            throw new InvalidOperationException("The catalog update from nginx failed: " + error.Message, error);
        return [.. Wait(System.FindLocations([HostedContent.Label], KeyMatch.Any)).Result!.Distinct()];
    }

    public void Dispose() => System.Dispose();
}
