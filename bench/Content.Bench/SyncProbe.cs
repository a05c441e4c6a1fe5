using System.Globalization;
using Liftoff.Content;

namespace Content.Bench;

/// <summary>
/// Runs in a new process of its own, the way a player syncs on start: initialises a content
/// system, asks the host for a newer catalog, finds every pack and downloads them, then prints the bytes fetched, the whole
/// process's peak resident memory, how long the runtime took to reach Main, and when each step
/// ended after it. The parent times the process from start to exit.
/// </summary>
internal static class SyncProbe
{
    public const string Command = "probe-sync";
    public const string EmptyCommand = "probe-empty";
    public const string ResultPrefix = "synced";

    // Frames at about a millisecond, as in the sync figures.
    private static readonly TimeSpan FramePace = TimeSpan.FromMilliseconds(1);

    public static async Task<int> RunAsync(Uri host, string builtInFolder, string publicKey, int concurrency)
    {
        var sinceStart = DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var phases = new List<double>();
        var bytes = await FrameThread.RunAsync(() =>
        {
            var scratch = new ScratchFolder("sync-probe");
            var session = new ClientSession(scratch, host, builtInFolder, publicKey, "cache", concurrency);
            phases.Add(clock.Elapsed.TotalMilliseconds);
            session.RunUntilDone(session.System.Initialize(), FramePace);
            phases.Add(clock.Elapsed.TotalMilliseconds);
            // As a player's start asks the host for a newer catalog; this host has none.
            var refresh = session.System.RefreshCatalog();
            try { session.RunUntilDone(refresh, FramePace); }
            catch (InvalidOperationException) when (refresh.Error?.Message == "Content update not available.") { }
            phases.Add(clock.Elapsed.TotalMilliseconds);
            var locations = session.Result(session.System.FindLocations([GeneratedContent.EveryPackLabel], KeyMatch.Any), FramePace);
            phases.Add(clock.Elapsed.TotalMilliseconds);
            var download = session.System.FetchPacks(locations, autoRelease: false);
            session.RunUntilDone(download, FramePace, eachFrame: () => download.ReadTransfer());
            phases.Add(clock.Elapsed.TotalMilliseconds);
            var fetched = download.ReadTransfer().DownloadedBytes;
            session.Dispose();
            phases.Add(clock.Elapsed.TotalMilliseconds);
            scratch.Dispose();
            phases.Add(clock.Elapsed.TotalMilliseconds);
            return fetched;
        });
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{ResultPrefix} {bytes} {PeakResident.OfSelf()} {sinceStart.TotalMilliseconds:0} {string.Join(',', phases.Select(p => p.ToString("0")))}"));
        return 0;
    }

    /// <summary>The baseline: the same executable started and ended with nothing done.</summary>
    public static int RunEmpty()
    {
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{ResultPrefix} 0 {PeakResident.OfSelf()}"));
        return 0;
    }

    public static string[] Arguments(Uri host, GeneratedContent content, int concurrency) =>
        [Command, host.AbsoluteUri, content.BuiltInFolder, content.PublicKey, concurrency.ToString(CultureInfo.InvariantCulture)];
}
