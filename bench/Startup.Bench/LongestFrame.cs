using System.Globalization;
using Content.Bench;

namespace Startup.Bench;

/// <summary>
/// The longest main-thread frame of a warm start, from the start scene's first frame to the
/// frame that enters Level1, each in a fresh process. Baseline: the longest of as many first
/// frames of the Demo scene, in a fresh process too. Aim: no frame over 16 ms.
/// </summary>
internal static class LongestFrame
{
    private const double AimMilliseconds = 16;

    public static async Task<IEnumerable<Figure>> RunAsync(PlayerFolder player, int rounds, TextWriter report)
    {
        player.WriteSettings(new Dictionary<string, object?> { ["embeddedServerBytesPerSecond"] = 0 });
        var warm = new List<double>();
        var demo = new List<double>();
        for (var round = 0; round < rounds; round++)
        {
            var launcherFrames = await Frames(player, []);
            var demoFrames = await Frames(player, ["--scene", "Demo", "--frames", launcherFrames.Length.ToString(CultureInfo.InvariantCulture)]);
            warm.Add(launcherFrames.Max());
            demo.Add(demoFrames.Max());
            var slowest = launcherFrames.Select((ms, i) => (ms, i)).OrderByDescending(f => f.ms).Take(3);
            report.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"frame round {round + 1}: {launcherFrames.Length} frames to Level1, longest {string.Join(", ", slowest.Select(f => $"#{f.i + 1} {f.ms:0.0} ms"))}; Demo longest {demo[^1]:0.0} ms"));
        }
        var value = Spread.Of(warm);
        var baseline = Spread.Of(demo);
        var aim = string.Create(CultureInfo.InvariantCulture, $"<= {AimMilliseconds:0} ms");
        return
        [
            new Figure("longest frame of a warm start to Level1, min", value.Min, "ms", "longest Demo frame over as many frames, min", baseline.Min, aim, value.Min <= AimMilliseconds),
            new Figure("longest frame of a warm start to Level1, median", value.Median, "ms", "longest Demo frame over as many frames, median", baseline.Median, aim, value.Median <= AimMilliseconds),
        ];
    }

    private static async Task<double[]> Frames(PlayerFolder player, string[] args)
    {
        var lines = await ChildProcess.ResultLines(player.StartInfo("Startup.Bench.dll", ["probe-frames", .. args]), FrameProbe.ResultPrefix);
        return lines.Single().Split(' ').Select(v => double.Parse(v, CultureInfo.InvariantCulture)).ToArray();
    }
}
