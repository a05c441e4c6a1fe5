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
        var other = new List<double>();
        for (var round = 0; round <= scale.FreshRounds; round++)
        {
            var folder = scratch.Sub($"curl-{round}");
            var (baseline, _) = await OpensslDigest.FetchAndHashAsync(urls, folder, Concurrency);
            Directory.Delete(folder, recursive: true);
            // The other build's probe, when one is compared, runs before this one's every other round.
            var otherFirst = ChildProbe.OtherBuild is not null && round % 2 == 1;
            var otherTime = otherFirst ? await SyncAsync(server.BaseUrl, content, otherBuild: true) : default;
            var (time, synced) = await SyncAsync(server.BaseUrl, content, otherBuild: false);
            if (ChildProbe.OtherBuild is not null && !otherFirst) otherTime = await SyncAsync(server.BaseUrl, content, otherBuild: true);
            report.WriteLine($"  round {(round == 0 ? "warm-up" : round.ToString(CultureInfo.InvariantCulture))}: curl + openssl {baseline.TotalMilliseconds:0} ms, content system process {time.TotalMilliseconds:0} ms (Main after {synced[3]} ms; then set up, initialised, catalog asked for, located, fetched, disposed, cache deleted at {synced[4]} ms)"
                + (ChildProbe.OtherBuild is null ? "" : $"; the other build {otherTime.Time.TotalMilliseconds:0} ms (Main after {otherTime.Fields[3]} ms; steps at {otherTime.Fields[4]} ms)"));
            if (round == 0) continue;
            curl.Add(baseline.TotalSeconds);
            client.Add(time.TotalSeconds);
            if (ChildProbe.OtherBuild is not null) other.Add(otherTime.Time.TotalSeconds);
        }
        if (other.Count > 0)
            report.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  the other build {ChildProbe.OtherBuild}: min/median {mib / other.Min():0.0}/{mib / Median(other):0.0} MiB/s"));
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

    /// <summary>One sync probe, this build's or the other's, timed from its start to its exit.</summary>
    private static async Task<(TimeSpan Time, string[] Fields)> SyncAsync(Uri host, GeneratedContent content, bool otherBuild)
    {
        var arguments = SyncProbe.Arguments(host, content, Concurrency);
        var clock = Stopwatch.StartNew();
        var synced = otherBuild
            ? await ChildProbe.RunOtherAsync(SyncProbe.ResultPrefix, arguments)
            : await ChildProbe.RunAsync(SyncProbe.ResultPrefix, arguments);
        clock.Stop();
        if (long.Parse(synced[1], CultureInfo.InvariantCulture) != content.TotalBytes)
            throw new InvalidOperationException($"The sync probe fetched {synced[1]} bytes, not the {content.TotalBytes} of the packs.");
        return (clock.Elapsed, synced);
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}
