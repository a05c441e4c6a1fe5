/*
 * RunAsync generates the packs, serves them from one server and repeats rounds of four downloads:
 * curl with openssl and then the content system, first four at a time and then singly. SyncOnce
 * does one content system sync and returns its time and its frame times, checking the byte counts
 * before and after so that an incomplete sync cannot count as a fast one. Once the rounds are
 * over, IdleFrames records as many frames with no download running, as the baseline for the
 * longest frame. Folders are deleted as soon as their download is measured, so rounds do not pile
 * up on disk.
 */
using System.Diagnostics;
using Liftoff.Content;
using Liftoff.ContentServer;

namespace Content.Bench;

/// <summary>
/// A full sync of many packs from the loopback content server through the content system
/// (download, hashing, verification, move into the cache) against curl fetching the same files,
/// four at a time or one after another, followed by openssl taking their SHA-256; and the longest frame of the main thread while those syncs run, against
/// the longest frame of the same engine with nothing to do.
/// </summary>
internal static class SyncAgainstCurl
{
    // Frames come about once a millisecond, as in a game running far above its display rate:
    // often enough to see the download end at once and to sample the whole download, without
    // the frame loop spinning a core next to the downloads.
    private static readonly TimeSpan FramePace = TimeSpan.FromMilliseconds(1);

    // The content settings' own default.
    private const int DefaultConcurrency = 4;

    /// <summary>
    /// Needs at least one measured round, because the minimum and maximum below throw on empty
    /// lists.
    /// </summary>
    public static async Task<IReadOnlyList<Figure>> RunAsync(BenchScale scale, TextWriter report)
    {
        using var scratch = new ScratchFolder("sync");
        var content = GeneratedContent.WithPacks(scratch, scale.SyncPacks, scale.SyncBytes);
        await using var server = await ContentServer.StartAsync(new ContentServerOptions(content.HostFolder));
        var urls = content.PackUrls(server.BaseUrl);
        var mib = content.TotalBytes / (1024.0 * 1024.0);
        report.WriteLine($"sync: {content.Packs.Count} packs, {mib:0} MiB, from {server.BaseUrl}; a warm-up round, then {scale.SyncRounds} measured");

        var curlSeconds = new List<double>();
        var curlSingleSeconds = new List<double>();
        var clientSeconds = new List<double>();
        var singleSeconds = new List<double>();
        var frames = new List<double>();
        // Runs one round more than SyncRounds: with 3, rounds 0 to 3 run and only 1 to 3 are kept.
        for (var round = 0; round <= scale.SyncRounds; round++)
        {
            var curlFolder = scratch.Sub($"curl-{round}");
            var (curl, _) = await OpensslDigest.FetchAndHashAsync(urls, curlFolder, DefaultConcurrency);
            Directory.Delete(curlFolder, recursive: true);
            var curlSingleFolder = scratch.Sub($"curl-single-{round}");
            var (curlSingle, _) = await OpensslDigest.FetchAndHashAsync(urls, curlSingleFolder, 1);
            Directory.Delete(curlSingleFolder, recursive: true);

            // The cache name is new in each round, so every sync starts with nothing cached;
            // SyncOnce throws if that does not hold.
            var (client, roundFrames) = await FrameThread.RunAsync(() => SyncOnce(scratch, server.BaseUrl, content, $"cache-{round}", DefaultConcurrency));
            Directory.Delete(Path.Combine(scratch.Path, $"cache-{round}"), recursive: true);
            // The frames of the single-download sync are dropped, so figure (d) covers only the
            // syncs at the default concurrency.
            var (single, _) = await FrameThread.RunAsync(() => SyncOnce(scratch, server.BaseUrl, content, $"cache-single-{round}", 1));
            Directory.Delete(Path.Combine(scratch.Path, $"cache-single-{round}"), recursive: true);

            report.WriteLine($"  round {(round == 0 ? "warm-up" : round.ToString())}: {DefaultConcurrency} at a time: curl + openssl {curl.TotalSeconds:0.000} s, content system {client.TotalSeconds:0.000} s ({roundFrames.Count} frames, longest {roundFrames.Max():0.000} ms); one at a time: curl + openssl {curlSingle.TotalSeconds:0.000} s, content system {single.TotalSeconds:0.000} s");
            if (round == 0) continue;
            curlSeconds.Add(curl.TotalSeconds);
            curlSingleSeconds.Add(curlSingle.TotalSeconds);
            clientSeconds.Add(client.TotalSeconds);
            singleSeconds.Add(single.TotalSeconds);
            frames.AddRange(roundFrames);
        }

        // A longest value tends to grow with the number of samples, so the idle run takes exactly
        // as many frames as the syncs produced.
        var idleFrames = await FrameThread.RunAsync(() => IdleFrames(scratch, server.BaseUrl, content, frames.Count));
        // The shortest time gives the best round's rate: 512 MiB with rounds of 2.5 s and 2.0 s
        // counts as 256 MiB/s. Each side uses its own best round, which need not be the same one.
        var clientRate = mib / clientSeconds.Min();
        var curlRate = mib / curlSeconds.Min();
        var curlSingleRate = mib / curlSingleSeconds.Min();
        var singleRate = mib / singleSeconds.Min();
        var longest = frames.Max();
        report.WriteLine($"  frames during the syncs: {frames.Count}, p99 {Percentile(frames, 0.99):0.000} ms; idle frames: p99 {Percentile(idleFrames, 0.99):0.000} ms");
        return
        [
            new Figure($"(a) sync of {mib:0} MiB in {content.Packs.Count} packs, {DefaultConcurrency} at a time, best round", clientRate, "MiB/s", $"curl --parallel-max {DefaultConcurrency} + openssl dgst -sha256", curlRate, ">= 1.0x", clientRate >= curlRate),
            new Figure($"(a') the same sync with one download at a time, best round", singleRate, "MiB/s", "curl, files one after another + openssl dgst -sha256", curlSingleRate, ">= 1.0x", singleRate >= curlSingleRate),
            new Figure($"(d) longest main-thread frame during the {scale.SyncRounds} measured syncs", longest, "ms", "longest idle frame, same count", idleFrames.Max(), "<= 2 ms", longest <= 2.0),
        ];
    }

    /// <summary>
    /// Times only the fetch; start-up, the location lookup and the size checks fall outside the
    /// clock. The session is disposed on return, before the caller deletes its cache folder.
    /// </summary>
    private static (TimeSpan Elapsed, List<double> Frames) SyncOnce(ScratchFolder scratch, Uri host, GeneratedContent content, string cacheName, int concurrency)
    {
        using var session = new ClientSession(scratch, host, content.BuiltInFolder, content.PublicKey, cacheName, concurrency);
        var system = session.System;
        session.RunUntilDone(system.Initialize());
        var locations = session.Result(system.FindLocations([GeneratedContent.EveryPackLabel], KeyMatch.Any));
        // The missing size must equal the total of all packs, which shows that the cache is empty
        // and that the label found every pack.
        var missing = session.Result(system.MeasureDownload(locations));
        if (missing != content.TotalBytes)
            throw new InvalidOperationException($"The download size before the sync was {missing} bytes, not the {content.TotalBytes} of the packs.");

        // Drops the frames recorded during start-up and lookup, so the list holds only those of
        // the download.
        session.ClearFrames();
        var clock = Stopwatch.StartNew();
        var download = system.FetchPacks(locations, autoRelease: false);
        long seen = 0;
        session.RunUntilDone(download, FramePace, eachFrame: () =>
        {
            // What the launcher's progress line does every frame.
            var status = download.ReadTransfer();
            // Progress may stand still between frames but must not go back; a drop throws and ends
            // the benchmark.
            if (status.DownloadedBytes < seen)
                throw new InvalidOperationException($"The download status went back from {seen} to {status.DownloadedBytes} bytes.");
            seen = status.DownloadedBytes;
        });
        clock.Stop();
        // Copied before the checks below use the session again, so their frames cannot enter the
        // result.
        var frames = session.FrameMilliseconds.ToList();

        // The final status is read while the download handle is still held, before Release gives
        // it up.
        var final = download.ReadTransfer();
        system.Release(download);
        var left = session.Result(system.MeasureDownload(locations));
        // Checks both ends: the transfer reported every byte, and a new measurement finds nothing
        // left to download.
        if (final.DownloadedBytes != content.TotalBytes || left != 0)
            throw new InvalidOperationException($"The sync ended with {final.DownloadedBytes} of {content.TotalBytes} bytes and {left} still missing.");
        return (clock.Elapsed, frames);
    }

    /// <summary>
    /// Uses a session set up like the syncs' and the same frame pace, but starts no download, so
    /// the frames show the cost of the loop itself.
    /// </summary>
    private static List<double> IdleFrames(ScratchFolder scratch, Uri host, GeneratedContent content, int count)
    {
        using var session = new ClientSession(scratch, host, content.BuiltInFolder, content.PublicKey, "cache-idle");
        session.RunUntilDone(session.System.Initialize());
        session.ClearFrames();
        session.RunIdle(count, FramePace);
        return session.FrameMilliseconds.ToList();
    }

    /// <summary>
    /// Takes a value from the sorted list without interpolating: for 250 values and 0.99, 247.5 is
    /// floored to index 247, the 248th smallest. The minimum keeps a fraction of 1 on the last
    /// index. The list must not be empty.
    /// </summary>
    private static double Percentile(List<double> values, double fraction)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Min(sorted.Count - 1, Math.Floor(fraction * sorted.Count))];
    }
}
