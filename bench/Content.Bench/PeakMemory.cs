/*
 * Starts one loopback server over generated packs, then takes each peak from a separate process in
 * turn: the idle executable, the sync probe, curl, and the HttpClient probe. The probes print
 * their numbers on one result line, which is read here by position. Only the sync probe's peak is
 * held to the aim; the curl and idle peaks are baselines, and the HttpClient copy goes to the
 * report alone.
 */
using System.Globalization;
using Liftoff.ContentServer;

namespace Content.Bench;

/// <summary>
/// Whole-process peak resident memory of a large sync, four packs at a time, in a new process:
/// the content system against curl fetching the same packs four at a time, and against the
/// same executable started with nothing to do. A plain HttpClient copy is shown beside them.
/// </summary>
internal static class PeakMemory
{
    private const double MiB = 1024 * 1024;
    private const int Concurrency = 4;
    private const double AimMiB = 64;

    public static async Task<IReadOnlyList<Figure>> RunAsync(BenchScale scale, TextWriter report)
    {
        using var scratch = new ScratchFolder("memory");
        var content = GeneratedContent.WithPacks(scratch, scale.MemoryPacks, scale.MemoryBytes);
        await using var server = await ContentServer.StartAsync(new ContentServerOptions(content.HostFolder));
        var urls = content.PackUrls(server.BaseUrl);
        report.WriteLine($"memory: {content.Packs.Count} packs, {content.TotalBytes / MiB:0} MiB, {Concurrency} at a time, each in a new process; whole-process peak resident (VmHWM)");

        // Field 0 is the result prefix, field 1 the byte count (0 for the idle process) and field
        // 2 the peak in bytes, so these indexes must follow what SyncProbe prints.
        var empty = long.Parse((await ChildProbe.RunAsync(SyncProbe.ResultPrefix, SyncProbe.EmptyCommand))[2], CultureInfo.InvariantCulture);
        var synced = await ChildProbe.RunAsync(SyncProbe.ResultPrefix, SyncProbe.Arguments(server.BaseUrl, content, Concurrency));
        // A sync that fetched too little would show a flattering peak, so the byte count must
        // match before the peak is used.
        if (long.Parse(synced[1], CultureInfo.InvariantCulture) != content.TotalBytes)
            throw new InvalidOperationException($"The sync probe fetched {synced[1]} bytes, not the {content.TotalBytes} of the packs.");
        var client = long.Parse(synced[2], CultureInfo.InvariantCulture);
        var curlFolder = scratch.Sub("curl");
        var (_, curl) = await CurlFetch.FetchAsync(urls, curlFolder, Concurrency);
        Directory.Delete(curlFolder, recursive: true);
        // MemoryProbe prints a different layout: working set growth in field 1, managed growth in
        // field 2 and the whole-process peak in field 3.
        var http = await ChildProbe.RunAsync(MemoryProbe.ResultPrefix, "probe-memory", "--mode", "http", "--host", server.BaseUrl.AbsoluteUri,
            "--built-in", content.BuiltInFolder, "--public-key", content.PublicKey, "--concurrency", Concurrency.ToString(CultureInfo.InvariantCulture));

        report.WriteLine($"  content system {client / MiB:0.0} MiB; curl {curl / MiB:0.0} MiB; empty process {empty / MiB:0.0} MiB");
        report.WriteLine($"  plain HttpClient copy: {long.Parse(http[3], CultureInfo.InvariantCulture) / MiB:0.0} MiB, of which working set +{long.Parse(http[1], CultureInfo.InvariantCulture) / MiB:0.0} MiB over the download");
        var value = client / MiB;
        var name = $"(b) whole-process peak memory of a {content.TotalBytes / MiB:0} MiB sync";
        // Both figures carry the same value and pass on the same aim; they differ only in the
        // baseline printed beside them.
        return
        [
            new Figure(name, value, "MiB", $"curl --parallel-max {Concurrency}", curl / MiB, $"<= {AimMiB} MiB", value <= AimMiB),
            new Figure(name + " (against an empty process)", value, "MiB", "the same executable doing nothing", empty / MiB, $"<= {AimMiB} MiB", value <= AimMiB),
        ];
    }
}
