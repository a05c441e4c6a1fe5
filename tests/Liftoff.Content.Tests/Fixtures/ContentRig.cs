using Liftoff.Content.Build;
using Liftoff.Engine;
using Liftoff.Engine.Logging;

namespace Liftoff.Content.Tests.Fixtures;

/// <summary>
/// One content system against a real server on loopback: the fixture built as version 1 into
/// the built-in folder and as version 2 into the host folder, fresh keys, an empty cache, and
/// an engine that the test drives frame by frame. Every error the system reports is kept.
/// </summary>
internal sealed class ContentRig : IAsyncDisposable
{
    private readonly IDisposable _logAttachment;
    private int _frameThread;

    private ContentRig(string root, ContentFixture fixture, FaultServer server)
    {
        Root = root;
        Fixture = fixture;
        Server = server;
        BuiltIn = fixture.Build("builtin", 1);
        Host = fixture.Build("host", 2);
        Log.WriteToConsole = false;
        Engine = new GameEngine(new EngineSettings(Path.Combine(root, "resources"), Path.Combine(root, "packaged")));
        _logAttachment = Engine.Log.Attach(LogLines);
        System = NewSystem(server.BaseUrl);
    }

    public string Root { get; }

    public ContentFixture Fixture { get; }

    public BuildResult BuiltIn { get; }

    /// <summary>What the server serves; rebuild it with <see cref="Fixture"/> to publish new content.</summary>
    public BuildResult Host { get; set; }

    public FaultServer Server { get; }

    public GameEngine Engine { get; }

    public ContentSystem System { get; private set; }

    public string CacheFolder => Path.Combine(Root, "cache");

    public string CachedPacksFolder => Path.Combine(CacheFolder, "packs");

    public RecordingLogSink LogLines { get; } = new();

    /// <summary>Every failure the handler received: the handle, the exception, and whether it came on the frame thread.</summary>
    public List<(ContentHandle? Handle, Exception Error, bool OnFrameThread)> Errors { get; } = [];

    public static async Task<ContentRig> StartAsync()
    {
        var root = Path.Combine(Path.GetTempPath(), "liftoff-content-" + Guid.NewGuid().ToString("N")[..12]);
        Directory.CreateDirectory(root);
        var fixture = new ContentFixture(root, ContentKeys.Generate());
        var server = await FaultServer.StartAsync(Path.Combine(root, "host"));
        return new ContentRig(root, fixture, server);
    }

    public ContentSettings Settings(Uri baseUrl) =>
        new(baseUrl, CacheFolder, BuiltIn.OutputFolder, Fixture.Keys.PublicKeyBase64, MaxConcurrentDownloads: 3)
        {
            // Generous, so a loaded machine never turns a slow answer into a retry; the stall
            // tests set their own.
            Transfer = new TransferPolicy
            {
                ConnectTimeout = TimeSpan.FromSeconds(10),
                StallTimeout = TimeSpan.FromSeconds(10),
                RetryCount = 2,
                RetryBaseDelay = TimeSpan.FromMilliseconds(20),
            },
        };

    /// <summary>Replaces the content system with a new one on the same cache, as a restart of the player would.</summary>
    public ContentSystem NewSystem(Uri baseUrl, Func<ContentSettings, ContentSettings>? tune = null)
    {
        System?.Dispose();
        var settings = Settings(baseUrl);
        System = new ContentSystem(tune is null ? settings : tune(settings), Engine)
        {
            ErrorHandler = (handle, error) => Errors.Add((handle, error, Environment.CurrentManagedThreadId == _frameThread)),
        };
        return System;
    }

    /// <summary>Runs frames until the handle is done, sleeping briefly between frames, for at most 30 seconds.</summary>
    public T Wait<T>(T handle, Action? eachFrame = null) where T : ContentHandle
    {
        RunUntil(() => handle.IsDone, $"The {handle.Description} was not done", eachFrame);
        return handle;
    }

    /// <summary>Runs frames until the condition holds, sleeping briefly between frames; past 30 seconds the failure says what did not happen.</summary>
    public void RunUntil(Func<bool> condition, string failure, Action? eachFrame = null)
    {
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(30);
        while (!condition())
        {
            if (DateTime.UtcNow > deadline) throw new TimeoutException($"{failure} within 30 s.");
            _frameThread = Environment.CurrentManagedThreadId;
            Engine.RunFrame();
            eachFrame?.Invoke();
            if (!condition()) Thread.Sleep(1);
        }
    }

    /// <summary>Initialises, updates the catalog and returns the distinct locations of the "download" label.</summary>
    public IList<ResourceLocation> InitializeUpdateAndLocate()
    {
        Wait(System.Initialize());
        Wait(System.RefreshCatalog());
        return [.. Wait(System.FindLocations([ContentFixture.Label], KeyMatch.Any)).Result!.Distinct()];
    }

    public string PackOf(string group) => Host.PackOfGroup[group];

    public long SizeOf(string group) => Host.Catalog.Packs.Single(p => p.File == PackOf(group)).Size;

    public async ValueTask DisposeAsync()
    {
        System.Dispose();
        await Server.DisposeAsync();
        _logAttachment.Dispose();
        try { Directory.Delete(Root, recursive: true); }
        catch (IOException) { }
    }
}
