using System.Reflection;
using Liftoff.CodeLoading;
using Liftoff.Content;
using Liftoff.Content.Build;
using Liftoff.ContentServer;
using Liftoff.Engine;
using Liftoff.Engine.Logging;
using Liftoff.Engine.Scenes;

namespace Liftoff.Launcher.Tests;

/// <summary>
/// One application start for a test: the sample content on a real loopback server, a real
/// content system with a cache of its own, the packaged metadata images, and an engine
/// driven frame by frame. The launchers' static fields are reset, as a new process has them.
/// </summary>
internal sealed class LauncherWorld : IAsyncDisposable
{
    private IDisposable _logAttachment;

    private LauncherWorld(string root, ContentKeyPair key, BuildResult content, RunningContentServer server, GameEngine engine, ContentSystem contentSystem)
    {
        Root = root;
        Key = key;
        Published = content;
        Server = server;
        Engine = engine;
        ContentSystem = contentSystem;
        _logAttachment = engine.Log.Attach(Sink);
    }

    public string Root { get; }
    public ContentKeyPair Key { get; }
    public BuildResult Published { get; }
    public RunningContentServer Server { get; }
    public GameEngine Engine { get; private set; }
    public ContentSystem ContentSystem { get; private set; }
    public RecordingLogSink Sink { get; } = new();
    public RecordingActivity Activity { get; } = new();
    public string ResourcesFolder => Path.Combine(Root, "resources");

    /// <summary>Bytes of all packs the sample publishes: what a first start downloads.</summary>
    public long PublishedBytes => Published.Catalog.Packs.Sum(p => p.Size);

    public static async Task<LauncherWorld> StartAsync(
        string? mainAppInfoJson = "{\"class\":\"MainAppInfo\",\"fields\":{\"BuildJson\":\"build-7\"}}",
        string? packagedFiles = null,
        Func<string, ContentKeyPair, BuildResult>? publish = null,
        long? bytesPerSecond = null)
    {
        ResetLauncherStatics();
        var root = Path.Combine(Path.GetTempPath(), "liftoff-launcher-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(root);
        var key = ContentKeys.Generate();
        var host = Path.Combine(root, "host");
        var content = publish is null ? SampleContent.Build(host, key) : publish(host, key);
        SampleContent.BuildEmptyBuiltIn(Path.Combine(root, "builtin"), key);

        var resources = Path.Combine(root, "resources");
        Directory.CreateDirectory(Path.Combine(resources, "DataAssets"));
        if (mainAppInfoJson is not null) File.WriteAllText(Path.Combine(resources, "DataAssets", "MainAppInfo.json"), mainAppInfoJson);

        var server = await Liftoff.ContentServer.ContentServer.StartAsync(new ContentServerOptions(host, BytesPerSecond: bytesPerSecond));
        var (engine, contentSystem) = CreateEngine(root, resources, packagedFiles ?? PackagedImages, server.BaseUrl, key);
        var world = new LauncherWorld(root, key, content, server, engine, contentSystem);
        TestHost.Activity = world.Activity;
        return world;
    }

    public static string PackagedImages => Path.Combine(AppContext.BaseDirectory, "PackagedFiles");

    /// <summary>A second start of the application: new engine and content system, same cache and host.</summary>
    public void Restart()
    {
        ContentSystem.Dispose();
        ResetLauncherStatics();
        (Engine, ContentSystem) = CreateEngine(Root, ResourcesFolder, Engine.PackagedFilesPath, Server.BaseUrl, Key);
        _logAttachment.Dispose();
        _logAttachment = Engine.Log.Attach(Sink);
        Sink.Clear();
    }

    public Scene Open(StartScene scene) => Engine.OpenScene(scene.Build());

    public T Launcher<T>(int index = 0) where T : Component =>
        Engine.OpenScenes.SelectMany(s => s.AllComponents()).OfType<T>().ElementAt(index);

    /// <summary>Runs frames until the condition holds; fails the test when it does not within the time given.</summary>
    public void RunUntil(Func<bool> condition, string what, int seconds = 60)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (!condition())
        {
            if (DateTime.UtcNow > deadline)
                Assert.Fail($"Timed out waiting for {what}. Log so far:\n{string.Join("\n", Sink.Lines)}");
            Engine.RunFrame();
            Thread.Sleep(1);
        }
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++) Engine.RunFrame();
    }

    public bool InLevel1 => Engine.FindScene("Level1") is not null;

    public bool Logged(string line) => Sink.Texts.Contains(line);

    /// <summary>The launcher's lines: everything but what the content system and the game write of their own.</summary>
    public IReadOnlyList<string> LauncherLines =>
        Sink.Texts.Where(l => !l.StartsWith("Content catalog updated", StringComparison.Ordinal)).ToList();

    public static TField Field<TField>(object launcher, string name) =>
        (TField)launcher.GetType().GetField(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)!.GetValue(launcher)!;

    public static void SetField(object launcher, string name, object? value) =>
        launcher.GetType().GetField(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)!.SetValue(launcher, value);

    private static (GameEngine, ContentSystem) CreateEngine(string root, string resources, string packagedFiles, Uri remote, ContentKeyPair key)
    {
        var engine = new GameEngine(new EngineSettings(resources, packagedFiles, TestHost.ClassPath, TestHost.Field));
        var contentSystem = new ContentSystem(
            new ContentSettings(remote, Path.Combine(root, "cache"), Path.Combine(root, "builtin"), key.PublicKeyBase64)
            {
                Transfer = new TransferPolicy { RetryCount = 1, RetryBaseDelay = TimeSpan.FromMilliseconds(20) },
            },
            engine);
        engine.Services.Set(contentSystem);
        var code = new CodeLoader(engine.CodeImages.Add);
        engine.AddCallScope(code.Enter);
        return (engine, contentSystem);
    }

    /// <summary>A new process starts with the launchers' static fields as their class initialisers leave them.</summary>
    private static void ResetLauncherStatics()
    {
        foreach (var type in new[] { typeof(LoadDll), typeof(LoadDllWithConfirm) })
        {
            var map = (Dictionary<string, byte[]>)type.GetField("s_assetDatas", BindingFlags.Static | BindingFlags.NonPublic)!.GetValue(null)!;
            map.Clear();
        }
        LoadDll.BuildJson = "";
    }

    public async ValueTask DisposeAsync()
    {
        _logAttachment.Dispose();
        ContentSystem.Dispose();
        await Server.DisposeAsync();
        TestHost.Activity = null;
        try { Directory.Delete(Root, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
