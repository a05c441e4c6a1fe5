using System.Diagnostics;
using System.Globalization;
using Liftoff.Engine.Logging;
using Liftoff.Player;
using Liftoff.Player.Hosting;

namespace Startup.Bench;

/// <summary>
/// Runs in a fresh child process inside a copy of the player: starts the player's engine,
/// content and start scene exactly as the player does, then runs its frames paced like the
/// headless player and times each one, from the start scene's first frame to the frame that
/// writes the scene's marker (or to a fixed number of frames), and prints the lengths.
/// </summary>
internal static class FrameProbe
{
    public const string ResultPrefix = "frame-ms";

    public static async Task<int> RunAsync(string? scene, int? frames)
    {
        var settings = PlayerSettingsFile.Load(AppContext.BaseDirectory, new PlayerOverrides(Headless: true, Scene: scene));
        // As the player does before it sets up the content.
        if (StartSceneContent.IsNeeded(settings)) _ = PlayerWarmUp.Start();
        await using var content = await PlayerContent.StartAsync(settings);
        var marker = new MarkerSink(scene == "Demo" ? StartTimes.DemoMarker : StartTimes.Level1Marker);
        // The scene's lines go to its engine's log; the player's own start-up lines to the host log.
        using var attachment = Log.Attach(marker);
        var engine = PlayerStartup.Start(settings, content);
        using var engineAttachment = engine.Log.Attach(marker);

        var pace = settings.TargetFps > 0 ? TimeSpan.FromSeconds(1.0 / settings.TargetFps) : TimeSpan.Zero;
        var clock = Stopwatch.StartNew();
        var frame = new Stopwatch();
        var lengths = new List<double>();
        while (frames is { } limit ? lengths.Count < limit : !marker.Seen)
        {
            if (lengths.Count > 100_000) throw new TimeoutException("The start scene never reached its marker.");
            frame.Restart();
            engine.RunFrame();
            lengths.Add(frame.Elapsed.TotalMilliseconds);
            var due = pace * lengths.Count - clock.Elapsed;
            if (due > TimeSpan.Zero) Thread.Sleep(due);
        }
        Console.WriteLine(ResultPrefix + " " + string.Join(' ', lengths.Select(l => l.ToString("0.000", CultureInfo.InvariantCulture))));
        return 0;
    }

    private sealed class MarkerSink(string marker) : ILogSink
    {
        public volatile bool Seen;

        public void Write(LogLevel level, string line)
        {
            if (line.Contains(marker, StringComparison.Ordinal)) Seen = true;
        }
    }
}
