using System.Diagnostics;
using System.Globalization;
using Liftoff.ContentServer;

namespace Content.Bench;

/// <summary>
/// A sync from a fresh process, as a player's first start meets it: the process's wall time
/// from start to exit (runtime start, first calls, initialise, locate, download, check, move)
/// against curl fetching the same packs four at a time followed by openssl hashing them, both
/// timed the same way. Rounds interleave the two, so a busy moment of the machine hits both.
/// </summary>
internal static class FreshSync
{
    private const double MiB = 1024 * 1024;
    private const int Concurrency = 4;

    public static async Task<IReadOnlyList<Figure>> RunAsync(BenchScale scale, TextWriter report)
    {
        using var scratch = new ScratchFolder("fresh");
        var content = GeneratedContent.WithPacks(scratch, scale.FreshPacks, scale.FreshBytes);
        await using var server = await ContentServer.StartAsync(new ContentServerOptions(content.HostFolder));
        var urls = content.PackUrls(server.BaseUrl);
        var mib = content.TotalBytes / MiB;
        report.WriteLine($"fresh process: {content.Packs.Count} packs, {mib:0} MiB, {Concurrency} at a time; a warm-up round, then {scale.FreshRounds} measured");

        var client = new List<double>();
        var curl = new List<double>();
        for (var round = 0; round <= scale.FreshRounds; round++)
        {
            var folder = scratch.Sub($"curl-{round}");
            var (baseline, _) = await OpensslDigest.FetchAndHashAsync(urls, folder, Concurrency);
            Directory.Delete(folder, recursive: true);
            var clock = Stopwatch.StartNew();
            var synced = await ChildProbe.RunAsync(SyncProbe.ResultPrefix, SyncProbe.Arguments(server.BaseUrl, content, Concurrency));
            clock.Stop();
            if (long.Parse(synced[1], CultureInfo.InvariantCulture) != content.TotalBytes)
                throw new InvalidOperationException($"The sync probe fetched {synced[1]} bytes, not the {content.TotalBytes} of the packs.");
            report.WriteLine($"  round {(round == 0 ? "warm-up" : round.ToString(CultureInfo.InvariantCulture))}: curl + openssl {baseline.TotalMilliseconds:0} ms, content system process {clock.Elapsed.TotalMilliseconds:0} ms (Main after {synced[3]} ms; then set up, initialised, catalog asked for, located, fetched, disposed, cache deleted at {synced[4]} ms)");
            if (round == 0) continue;
            curl.Add(baseline.TotalSeconds);
            client.Add(clock.Elapsed.TotalSeconds);
        }
        report.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  min/median: content system {mib / client.Min():0.0}/{mib / Median(client):0.0} MiB/s, curl + openssl {mib / curl.Min():0.0}/{mib / Median(curl):0.0} MiB/s; ratio of the bests {curl.Min() / client.Min():0.00}x"));
        var value = mib / Median(client);
        var baselineRate = mib / Median(curl);
        return
        [
            new Figure($"(f) sync of {mib:0} MiB from a fresh process, start to exit (median)", value, "MiB/s",
                $"curl --parallel-max {Concurrency} + openssl dgst -sha256, start to exit", baselineRate, ">= 0.8x", value >= 0.8 * baselineRate),
        ];
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}
