using System.Diagnostics;
using System.Globalization;
using Liftoff.ContentServer;
using Liftoff.Player.Hosting;

namespace Startup.Bench;

/// <summary>
/// Where a fresh process spends its time before the first pack byte: the probe's phases in
/// a new process against the same phases repeated in that process, under the runtime's
/// start-up settings tried side by side (each a set of DOTNET_ variables, taking turns in
/// every round, in a rotating order). The server runs here, unthrottled, so the child pays only the client's costs.
/// </summary>
internal static class FirstBytePhases
{
    private static readonly (string Name, Dictionary<string, string> Environment)[] Variants =
    [
        ("as built", new()),
        ("TieredPGO off", new() { ["DOTNET_TieredPGO"] = "0" }),
        ("no quick JIT for loops", new() { ["DOTNET_TC_QuickJitForLoops"] = "0" }),
        ("tiered compilation off", new() { ["DOTNET_TieredCompilation"] = "0" }),
        ("framework ReadyToRun code ignored", new() { ["DOTNET_ReadyToRun"] = "0" }),
    ];

    public static async Task RunAsync(PlayerFolder player, int rounds, TextWriter report)
    {
        var sample = SampleContentBuild.EnsureBuilt(Path.Combine(player.Path, "SampleGame"), Path.Combine(player.Path, "SampleContent"));
        await using var server = await ContentServer.StartAsync(new ContentServerOptions(sample.HostFolder));
        player.WriteSettings(new Dictionary<string, object?>
        {
            ["remoteContentUrl"] = server.BaseUrl.ToString(),
            ["catalogPublicKey"] = sample.CatalogPublicKey,
            ["builtInContentFolder"] = sample.BuiltInFolder,
        });

        // phase -> variant -> the milliseconds of each round
        var phases = new List<string>();
        var measured = new Dictionary<(string Phase, string Variant), List<double>>();
        for (var round = 0; round < rounds; round++)
        {
            // Each round starts with another variant: the one that runs right after another
            // process was seen to gain by its place alone.
            foreach (var (name, environment) in Variants.Skip(round % Variants.Length).Concat(Variants.Take(round % Variants.Length)))
            {
                player.EmptyCache();
                var since = Stopwatch.GetTimestamp();
                var start = player.StartInfo("Startup.Bench.dll", ["probe-first-byte", "--since", since.ToString(CultureInfo.InvariantCulture)], environment);
                foreach (var line in await ChildProcess.ResultLines(start, FirstByteProbe.ResultPrefix))
                {
                    var parts = line.Split('|');
                    var phase = parts[0] + " " + parts[1];
                    if (!phases.Contains(phase)) phases.Add(phase);
                    var key = (phase, name);
                    if (!measured.TryGetValue(key, out var values)) measured[key] = values = [];
                    values.Add(double.Parse(parts[2], CultureInfo.InvariantCulture));
                }
            }
        }

        report.WriteLine();
        report.WriteLine("Fresh-process road to the first pack byte, median ms per phase over the rounds (min of the total in brackets):");
        report.WriteLine(string.Join(" | ", new[] { "phase".PadRight(38) }.Concat(Variants.Select(v => v.Name))));
        foreach (var phase in phases)
            report.WriteLine(string.Join(" | ", new[] { phase.PadRight(38) }.Concat(Variants.Select(v => Spread.Of(measured[(phase, v.Name)]).Median.ToString("0.0", CultureInfo.InvariantCulture)))));
        foreach (var road in new[] { "fresh", "repeat" })
        {
            var cells = Variants.Select(v =>
            {
                var totals = Enumerable.Range(0, rounds).Select(r => phases
                    .Where(p => p.StartsWith(road + " ", StringComparison.Ordinal) && !p.EndsWith("download done", StringComparison.Ordinal))
                    .Sum(p => measured[(p, v.Name)][r]));
                var spread = Spread.Of(totals);
                return string.Create(CultureInfo.InvariantCulture, $"{spread.Median:0.0} ({spread.Min:0.0})");
            });
            report.WriteLine(string.Join(" | ", new[] { $"{road}: start to first pack byte".PadRight(38) }.Concat(cells)));
        }
    }
}
