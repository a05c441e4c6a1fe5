using System.Diagnostics;
using System.Globalization;
using Liftoff.Content;
using Liftoff.Engine;

namespace Content.Bench;

/// <summary>
/// Runs in a new process: measures what is due over the cache, either through a content system
/// (initialised and its locations found first, untimed) or as one stat of every pack file, and
/// prints the time, the time of a second pass in the same process, and the bytes due.
/// </summary>
internal static class DueProbe
{
    public const string ResultPrefix = "due";

    public static async Task<int> RunAsync(string mode, string cache, string builtInFolder, string publicKey)
    {
        var (elapsed, again, due) = mode switch
        {
            "system" => await FrameThread.RunAsync(() => ThroughContentSystem(cache, builtInFolder, publicKey)),
            "stat" => OneStatPerPack(cache),
            _ => throw new ArgumentException($"Unknown due probe mode '{mode}'.", nameof(mode)),
        };
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{ResultPrefix} {elapsed.TotalMilliseconds} {due} {again.TotalMilliseconds}"));
        return 0;
    }

    /// <summary>The first measure in the process, a second one in the same process (what the first spends on first calls shows), and the bytes due.</summary>
    private static (TimeSpan, TimeSpan, long) ThroughContentSystem(string cache, string builtInFolder, string publicKey)
    {
        using var scratch = new ScratchFolder("due-engine");
        var engine = new GameEngine(new EngineSettings(scratch.Sub("resources"), scratch.Sub("packaged")));
        // The host is never asked: everything is in the cache.
        using var system = new ContentSystem(new ContentSettings(new Uri("http://127.0.0.1:9/"), cache, builtInFolder, publicKey), engine);
        system.ErrorHandler = (_, _) => { };
        RunUntilDone(engine, system.Initialize());
        var find = system.FindLocations([GeneratedContent.EveryPackLabel], KeyMatch.Any);
        RunUntilDone(engine, find);
        var clock = Stopwatch.StartNew();
        var measure = system.MeasureDownload(find.Result!);
        RunUntilDone(engine, measure);
        var first = clock.Elapsed;
        clock.Restart();
        RunUntilDone(engine, system.MeasureDownload(find.Result!));
        return (first, clock.Elapsed, measure.Result);
    }

    private static (TimeSpan, TimeSpan, long) OneStatPerPack(string cache)
    {
        var files = Directory.GetFiles(Path.Combine(cache, "packs"));
        var clock = Stopwatch.StartNew();
        var present = 0L;
        foreach (var file in files) present += new FileInfo(file).Length;
        var elapsed = clock.Elapsed;
        clock.Restart();
        foreach (var file in files) present += new FileInfo(file).Length;
        return present > 0 ? (elapsed, clock.Elapsed, 0) : throw new InvalidOperationException("The cache holds no packs.");
    }

    private static void RunUntilDone(GameEngine engine, ContentHandle handle)
    {
        while (!handle.IsDone)
        {
            engine.RunFrame();
            Thread.Yield();
        }
        if (handle.Error is { } error) throw new InvalidOperationException($"The {handle.Description} failed: {error.Message}", error);
    }
}
