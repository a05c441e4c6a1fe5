/*
 * Yields figure (b), how far a process's working set grows while it downloads the generated packs.
 * RunAsync serves them from a local content server and calls ProbeAsync once per mode, which
 * starts a child through ChildProbe and reads two byte counts from its result line. Both children
 * fetch from the same server, which stays up until RunAsync ends.
 */
using System.Globalization;
using Liftoff.ContentServer;

namespace Content.Bench;

/// <summary>
/// Peak memory growth while a large sync downloads, each download in a fresh child process:
/// the content system against a plain HttpClient streaming the same packs to files with the
/// same number of downloads at once.
/// </summary>
internal static class MemoryGrowth
{
    private const double MiB = 1024 * 1024;
    private const int Concurrency = 4;

    public static async Task<IReadOnlyList<Figure>> RunAsync(BenchScale scale, TextWriter report)
    {
        using var scratch = new ScratchFolder("memory");
        var content = GeneratedContent.WithPacks(scratch, scale.MemoryPacks, scale.MemoryBytes);
        await using var server = await ContentServer.StartAsync(new ContentServerOptions(content.HostFolder));
        report.WriteLine($"memory: {content.Packs.Count} packs, {content.TotalBytes / MiB:0} MiB, {Concurrency} at a time, each download in a child process");

        // The probes run one after the other, so the two downloads never compete for the server or
        // the disk.
        var client = await ProbeAsync("client", server.BaseUrl, content);
        var http = await ProbeAsync("http", server.BaseUrl, content);
        report.WriteLine($"  content system: working set +{client.WorkingSet / MiB:0.0} MiB, managed heap +{client.Managed / MiB:0.0} MiB");
        report.WriteLine($"  plain HttpClient copy: working set +{http.WorkingSet / MiB:0.0} MiB, managed heap +{http.Managed / MiB:0.0} MiB");
        // The aim is a fixed ceiling: 67,108,864 bytes is exactly 64 MiB and still passes. The
        // HttpClient growth only feeds the printed ratio, and managed heap growth is reported
        // without being judged.
        var growth = client.WorkingSet / MiB;
        return
        [
            new Figure($"(b) peak working-set growth downloading {content.TotalBytes / MiB:0} MiB", growth, "MiB", "plain HttpClient copy of the same packs", http.WorkingSet / MiB, "<= 64 MiB", growth <= 64),
        ];
    }

    private static async Task<(long WorkingSet, long Managed)> ProbeAsync(string mode, Uri host, GeneratedContent content)
    {
        var parts = await ChildProbe.RunAsync(MemoryProbe.ResultPrefix, "probe-memory", "--mode", mode, "--host", host.AbsoluteUri,
            "--built-in", content.BuiltInFolder, "--public-key", content.PublicKey, "--concurrency", Concurrency.ToString(CultureInfo.InvariantCulture));
        // Field 0 is the prefix ChildProbe matched on; the counts after it stay in bytes until
        // RunAsync divides by MiB.
        return (long.Parse(parts[1], CultureInfo.InvariantCulture), long.Parse(parts[2], CultureInfo.InvariantCulture));
    }
}
