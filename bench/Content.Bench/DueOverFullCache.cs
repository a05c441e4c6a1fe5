/*
 * Yields figure (e), the cost of working out that a full cache needs no download. RunAsync
 * generates packs, moves them into a cache folder and then launches one probe process after
 * another through ProbeAsync, which hands over to ChildProbe and parses the line DueProbe prints.
 * The cache on disk is what the probes share, so the untallied first content system run has to
 * come before the rounds. Medians of the rounds then decide whether the aim is met.
 */
using System.Globalization;

namespace Content.Bench;

/// <summary>
/// Measuring what is due over a full cache, each measure in a new process: the content system's
/// download size of every pack, against one stat of every pack file in the same cache. The
/// first process finds no index and hashes every pack (shown, not held to the aim); the rounds
/// after it meet the index that process wrote.
/// </summary>
internal static class DueOverFullCache
{
    private const double MiB = 1024 * 1024;

    public static async Task<IReadOnlyList<Figure>> RunAsync(BenchScale scale, TextWriter report)
    {
        using var scratch = new ScratchFolder("due");
        var content = GeneratedContent.WithPacks(scratch, scale.CachePacks, scale.CacheBytes);
        var cache = scratch.Sub("cache");
        var packs = Directory.CreateDirectory(Path.Combine(cache, "packs")).FullName;
        // Moving leaves the host folder with its catalog but no packs, so content.PackPaths no
        // longer points at existing files after this loop. The probes read the cache only.
        foreach (var pack in content.PackPaths) File.Move(pack, Path.Combine(packs, Path.GetFileName(pack)));
        report.WriteLine($"due: {content.Packs.Count} packs, {content.TotalBytes / MiB:0} MiB in the cache, each measure in a new process; {scale.CacheRounds} rounds after the first");

        // This time goes to the report alone and stays out of the lists below, since hashing every
        // pack would distort the medians.
        var (firstMs, firstDue, _) = await ProbeAsync("system", cache, content);
        if (firstDue != 0) throw new InvalidOperationException($"The full cache measured {firstDue} bytes due, not 0.");
        report.WriteLine($"  first process, no index: {firstMs:0.0} ms (every pack hashed)");
        var system = new List<double>();
        var systemAgain = new List<double>();
        var stat = new List<double>();
        var statAgain = new List<double>();
        var other = new List<double>();
        for (var round = 0; round < scale.CacheRounds; round++)
        {
            var stats = await ProbeAsync("stat", cache, content);
            stat.Add(stats.Milliseconds);
            statAgain.Add(stats.AgainMilliseconds);
            // The other build's probe, when one is compared, runs before this one's every other round.
            var otherFirst = ChildProbe.OtherBuild is not null && round % 2 == 1;
            if (otherFirst) other.Add((await ProbeAsync("system", cache, content, otherBuild: true)).Milliseconds);
            var (ms, due, again) = await ProbeAsync("system", cache, content);
            if (ChildProbe.OtherBuild is not null && !otherFirst) other.Add((await ProbeAsync("system", cache, content, otherBuild: true)).Milliseconds);
            // A nonzero amount means the cache was not taken as full, so the time would describe a
            // different job and the run stops.
            if (due != 0) throw new InvalidOperationException($"The full cache measured {due} bytes due, not 0.");
            system.Add(ms);
            systemAgain.Add(again);
        }
        report.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  content system min/median {system.Min():0.00}/{Median(system):0.00} ms; one stat per pack {stat.Min():0.00}/{Median(stat):0.00} ms;"
            + $" a second pass in the same process {Median(systemAgain):0.00} ms against {Median(statAgain):0.00} ms"));
        if (other.Count > 0)
            report.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  the other build {ChildProbe.OtherBuild}: min/median {other.Min():0.00}/{Median(other):0.00} ms"));
        // Only first-pass times count towards the figure; the second passes are just reported.
        // With a stat median of 2.00 ms, a content system median of 6.00 ms still meets the aim
        // and 6.01 ms misses it.
        var value = Median(system);
        var baseline = Median(stat);
        return
        [
            new Figure($"(e) measuring what is due over a {content.TotalBytes / MiB:0} MiB cache in a new process (median)", value, "ms",
                "one stat per pack in a new process", baseline, "<= 3x", value <= 3 * baseline),
        ];
    }

    /// <summary>
    /// Takes the upper middle value when the count is even: of four values, index 2 is the third
    /// smallest. An empty list throws, so callers need at least one round.
    /// </summary>
    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    private static async Task<(double Milliseconds, long Due, double AgainMilliseconds)> ProbeAsync(string mode, string cache, GeneratedContent content, bool otherBuild = false)
    {
        string[] arguments = ["probe-due", "--mode", mode, "--cache", cache, "--built-in", content.BuiltInFolder, "--public-key", content.PublicKey];
        var parts = otherBuild
            ? await ChildProbe.RunOtherAsync(DueProbe.ResultPrefix, arguments)
            : await ChildProbe.RunAsync(DueProbe.ResultPrefix, arguments);
        // Field 0 is the prefix and the bytes due sit between the two times, so "due 3.5 0 1.2"
        // becomes 3.5 ms, 0 bytes and 1.2 ms again. Parsing uses the invariant culture because
        // DueProbe prints with it.
        return (double.Parse(parts[1], CultureInfo.InvariantCulture), long.Parse(parts[2], CultureInfo.InvariantCulture), double.Parse(parts[3], CultureInfo.InvariantCulture));
    }
}
