using System.Globalization;
using Content.Bench;

namespace Startup.Bench;

/// <summary>
/// The player started as a user starts it (headless, its shipped settings, the embedded
/// server with no bandwidth cap), timed from just before the process starts to the line that
/// says the scene is up: "Level1 started" for a warm start (nothing due) and a cold one
/// (empty cache), "Demo scene started" for the baseline, the Demo scene's first frame.
/// A warm start with the runtime's TieredPGO off shows what that start-up setting would give.
/// The kinds take turns in each round, so drift of the machine hits all of them.
/// </summary>
internal static class StartTimes
{
    public const string DemoMarker = "Demo scene started";
    public const string Level1Marker = "Level1 started";

    public static async Task<IEnumerable<Figure>> RunAsync(PlayerFolder player, int rounds, TextWriter report)
    {
        player.WriteSettings(new Dictionary<string, object?> { ["embeddedServerBytesPerSecond"] = 0 });
        // A first start builds the sample content and fills the cache, as the user's first start did.
        await Level1(player);

        var demo = new List<double>();
        var warm = new List<double>();
        var cold = new List<double>();
        var warmWithoutPgo = new List<double>();
        for (var round = 0; round < rounds; round++)
        {
            demo.Add(await ChildProcess.MillisecondsToLine(player.StartInfo("Liftoff.Player.dll", ["--headless", "--scene", "Demo"]), DemoMarker));
            warm.Add(await Level1(player));
            warmWithoutPgo.Add(await Level1(player, WithoutTieredPgo));
            player.EmptyCache();
            cold.Add(await Level1(player));
            report.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"start round {round + 1}: Demo first frame {demo[^1]:0} ms, warm start to Level1 {warm[^1]:0} ms, cold start to Level1 {cold[^1]:0} ms"));
        }

        var baseline = Spread.Of(demo);
        var (asBuilt, without) = (Spread.Of(warm), Spread.Of(warmWithoutPgo));
        report.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"warm start to Level1 with TieredPGO off {without.Min:0}/{without.Median:0} ms (min/median) against as built {asBuilt.Min:0}/{asBuilt.Median:0} ms: {without.Min / asBuilt.Min:0.00}/{without.Median / asBuilt.Median:0.00}x"));
        return
        [
            .. Figures("warm start to Level1 (nothing due)", Spread.Of(warm), baseline, 1.2),
            .. Figures("cold start to Level1 (empty cache, no cap)", Spread.Of(cold), baseline, 1.4),
        ];
    }

    /// <summary>The runtime's profile-guided re-compilation turned off: a start-up setting tried on the real start.</summary>
    private static readonly Dictionary<string, string> WithoutTieredPgo = new() { ["DOTNET_TieredPGO"] = "0" };

    private static Task<double> Level1(PlayerFolder player, IReadOnlyDictionary<string, string>? environment = null) =>
        ChildProcess.MillisecondsToLine(player.StartInfo("Liftoff.Player.dll", ["--headless"], environment), Level1Marker);

    private static IEnumerable<Figure> Figures(string name, Spread value, Spread baseline, double aim)
    {
        var aimText = string.Create(CultureInfo.InvariantCulture, $"<= {aim:0.0}x");
        yield return new Figure(name + ", min", value.Min, "ms", "Demo scene's first frame, min", baseline.Min, aimText, value.Min <= aim * baseline.Min);
        yield return new Figure(name + ", median", value.Median, "ms", "Demo scene's first frame, median", baseline.Median, aimText, value.Median <= aim * baseline.Median);
    }
}
