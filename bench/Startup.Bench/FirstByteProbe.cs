using System.Diagnostics;
using System.Globalization;
using Liftoff.Content;
using Liftoff.Engine;
using Liftoff.Player;
using Liftoff.Player.Hosting;

namespace Startup.Bench;

/// <summary>
/// Runs in a fresh child process inside a copy of the player whose player.json names the
/// benchmark's server: times each first call on the road to the first pack byte, from just
/// before the process started, then the same road again in the same process with a new
/// content system and an empty cache, which shows what the calls cost once their code is
/// compiled and their libraries loaded.
/// </summary>
internal static class FirstByteProbe
{
    public const string ResultPrefix = "phase";

    public static async Task<int> RunAsync(long processStartTimestamp)
    {
        var marks = new Marks("fresh", processStartTimestamp);
        marks.Add("runtime start to Main");
        var settings = PlayerSettingsFile.Load(AppContext.BaseDirectory, new PlayerOverrides(Headless: true));
        await using var content = await PlayerContent.StartAsync(settings);
        marks.Add("player settings");
        Road(settings, content.Settings, marks);

        if (Directory.Exists(content.Settings.CacheFolder)) Directory.Delete(content.Settings.CacheFolder, recursive: true);
        Road(settings, content.Settings, new Marks("repeat", Stopwatch.GetTimestamp()));
        return 0;
    }

    private static void Road(PlayerSettings player, ContentSettings settings, Marks marks)
    {
        var engine = new GameEngine(new EngineSettings(player.ResourcesFolder, player.PackagedFilesFolder));
        using var system = new ContentSystem(settings, engine);
        system.ErrorHandler = (_, _) => { };
        marks.Add("engine and content system");
        RunUntilDone(engine, system.Initialize());
        marks.Add("initialise");
        RunUntilDone(engine, system.RefreshCatalog());
        marks.Add("catalog update");
        var locate = system.FindLocations(["download"], KeyMatch.Any);
        RunUntilDone(engine, locate);
        marks.Add("locate");
        var locations = locate.Result ?? throw new InvalidOperationException("The label 'download' was not found in the sample catalog.");
        RunUntilDone(engine, system.MeasureDownload(locations));
        marks.Add("measure");
        var fetch = system.FetchPacks(locations, autoRelease: false);
        RunUntilDone(engine, fetch, () => fetch.ReadTransfer().DownloadedBytes > 0);
        marks.Add("first pack byte");
        RunUntilDone(engine, fetch);
        marks.Add("download done");
    }

    private static void RunUntilDone(GameEngine engine, ContentHandle handle, Func<bool>? enough = null)
    {
        while (!handle.IsDone && enough?.Invoke() != true)
        {
            engine.RunFrame();
            Thread.Yield();
        }
        if (handle.Error is { } error) throw new InvalidOperationException($"The {handle.Description} failed: {error.Message}", error);
    }

    /// <summary>Prints each phase's milliseconds since the previous mark.</summary>
    private sealed class Marks(string road, long since)
    {
        private long _last = since;

        public void Add(string phase)
        {
            var now = Stopwatch.GetTimestamp();
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{ResultPrefix} {road}|{phase}|{Stopwatch.GetElapsedTime(_last, now).TotalMilliseconds:0.000}"));
            _last = now;
        }
    }
}
