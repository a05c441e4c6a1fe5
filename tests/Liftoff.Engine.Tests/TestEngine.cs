using Liftoff.Engine.Logging;
using Liftoff.Engine.Scenes;
using Liftoff.Engine.Scenes.Data;

namespace Liftoff.Engine.Tests;

/// <summary>
/// An engine over a temporary resources folder, with one open scene holding the object "Host",
/// and a log sink that records what the engine writes while it lives.
/// </summary>
internal sealed class TestEngine : IDisposable
{
    private readonly IDisposable _sink;

    public TestEngine()
    {
        Folder = Directory.CreateTempSubdirectory("liftoff-engine-").FullName;
        Directory.CreateDirectory(Path.Combine(Folder, "Resources"));
        Log.WriteToConsole = false;
        Engine = new GameEngine(new EngineSettings(Path.Combine(Folder, "Resources"), Path.Combine(Folder, "Packaged")));
        _sink = Engine.Log.Attach(LogLines);
        Scene = Engine.OpenScene(new SceneData("Test", [new ObjectData("Host")]));
        Host = Scene.Find("Host")!;
    }

    public string Folder { get; }

    public GameEngine Engine { get; }

    public Scene Scene { get; }

    public SceneObject Host { get; }

    public RecordingLogSink LogLines { get; } = new();

    public IReadOnlyList<string> Errors => LogLines.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Text).ToList();

    public T Add<T>() where T : Component, new() => Engine.AddComponent<T>(Host);

    /// <summary>Writes a file under the resources folder, such as "DataAssets/Name.json".</summary>
    public string WriteResource(string relativePath, string text)
    {
        var path = Path.Combine(Folder, "Resources", relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++) Engine.RunFrame();
    }

    /// <summary>Runs frames until the condition holds; work finishing off the main thread gets a moment between frames.</summary>
    public async Task RunFramesUntil(Func<bool> condition)
    {
        for (var i = 0; i < 2000 && !condition(); i++)
        {
            Engine.RunFrame();
            if (!condition()) await Task.Delay(5, TestContext.Current.CancellationToken);
        }
        Assert.True(condition(), "The condition did not hold within 2000 frames.");
    }

    public void Dispose()
    {
        _sink.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
