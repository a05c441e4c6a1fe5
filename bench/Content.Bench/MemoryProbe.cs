using System.Globalization;
using Liftoff.Content.Format;
using Liftoff.Content;

namespace Content.Bench;

/// <summary>
/// Runs in a child process of its own, so that what one download leaves in the process
/// (heap, buffers, threads) cannot lower or raise the other's figure: downloads every pack of
/// the host either through the content system or through a plain HttpClient copy, and prints
/// the peak growth of the working set and of the managed heap over the download, and the
/// whole process's peak resident memory.
/// </summary>
internal static class MemoryProbe
{
    public const string ResultPrefix = "peak-growth";

    public static async Task<int> RunAsync(string mode, Uri host, string builtInFolder, string publicKey, int concurrency)
    {
        using var scratch = new ScratchFolder("memory-" + mode);
        var (workingSet, managed) = mode switch
        {
            "client" => await FrameThread.RunAsync(() => ThroughContentSystem(scratch, host, builtInFolder, publicKey)),
            "http" => await ThroughHttpClient(scratch, host, Path.Combine(builtInFolder, "catalog.json"), concurrency),
            _ => throw new ArgumentException($"Unknown memory probe mode '{mode}'.", nameof(mode)),
        };
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{ResultPrefix} {workingSet} {managed} {PeakResident.OfSelf()}"));
        return 0;
    }

    private static (long, long) ThroughContentSystem(ScratchFolder scratch, Uri host, string builtInFolder, string publicKey)
    {
        using var session = new ClientSession(scratch, host, builtInFolder, publicKey);
        session.RunUntilDone(session.System.Initialize());
        var locations = session.Result(session.System.FindLocations([GeneratedContent.EveryPackLabel], KeyMatch.Any));
        using var sampler = new MemorySampler();
        var download = session.System.FetchPacks(locations, autoRelease: false);
        session.RunUntilDone(download, eachFrame: () => download.ReadTransfer());
        sampler.Dispose();
        return (sampler.WorkingSetGrowth, sampler.ManagedGrowth);
    }

    private static async Task<(long, long)> ThroughHttpClient(ScratchFolder scratch, Uri host, string catalogPath, int concurrency)
    {
        var document = System.Text.Json.JsonSerializer.Deserialize(File.ReadAllBytes(catalogPath), CatalogJson.Default.CatalogDocument)!;
        var folder = scratch.Sub("downloads");
        using var http = new HttpClient { BaseAddress = host };
        using var slots = new SemaphoreSlim(concurrency);
        using var sampler = new MemorySampler();
        await Task.WhenAll(document.Packs.Select(async pack =>
        {
            await slots.WaitAsync();
            try
            {
                using var response = await http.GetAsync("packs/" + pack.File, HttpCompletionOption.ResponseHeadersRead);
                response.EnsureSuccessStatusCode();
                await using var file = File.Create(Path.Combine(folder, pack.File));
                await response.Content.CopyToAsync(file);
            }
            finally
            {
                slots.Release();
            }
        }));
        sampler.Dispose();
        return (sampler.WorkingSetGrowth, sampler.ManagedGrowth);
    }
}
