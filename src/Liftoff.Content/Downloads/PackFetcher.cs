using Liftoff.Content.Cache;
using Liftoff.Content.Catalogs;

namespace Liftoff.Content.Downloads;

/// <summary>
/// Brings a set of packs onto the device: measures what is missing, fetches the missing packs
/// a few at a time, and lets every download that wants a pack share the one fetch of it.
/// </summary>
internal sealed class PackFetcher
{
    private readonly HostClient _host;
    private readonly PackCache _cache;
    private readonly PackDownloader _downloader;
    private readonly SemaphoreSlim _downloadSlots;
    private readonly Dictionary<string, Task> _inFlight = new(StringComparer.Ordinal);

    public PackFetcher(HostClient host, PackCache cache, int maxConcurrentDownloads)
    {
        _host = host;
        _cache = cache;
        _downloader = new PackDownloader(host, cache);
        _downloadSlots = new SemaphoreSlim(maxConcurrentDownloads);
    }

    /// <summary>True while no pack is being fetched, so nothing half-written lies in the cache.</summary>
    public bool Idle
    {
        get { lock (_inFlight) return _inFlight.Count == 0; }
    }

    /// <summary>Downloads whatever of the packs is missing; a pack another download is fetching is waited for, not fetched twice.</summary>
    public async Task EnsurePacksAsync(IReadOnlyList<CatalogPack> packs, DownloadProgress progress, CancellationToken cancel)
    {
        var missing = await _cache.MissingBytesAsync(packs, cancel);
        var wanted = packs.Zip(missing).Where(p => p.Second > 0).ToList();
        progress.AddTotal(wanted.Sum(p => p.Second));
        var results = await Task.WhenAll(wanted.Select(async item =>
        {
            var (pack, left) = item;
            var counter = new PositionCounter(progress, pack.Size - left);
            try
            {
                await JoinOrStartFetch(pack, counter, cancel);
                counter.Reached(pack.Size);
                return null;
            }
            catch (Exception ex) { return ex; }
        }));
        var failures = results.OfType<Exception>().ToList();
        if (failures.Count == 1) throw failures[0];
        if (failures.Count > 1)
            throw new ContentException($"{failures.Count} of {wanted.Count} packs could not be downloaded; the first: {failures[0].Message}", new AggregateException(failures));
    }

    /// <summary>The running fetch of the pack, or a new one; two downloads never write the same partial file.</summary>
    private Task JoinOrStartFetch(CatalogPack pack, PositionCounter counter, CancellationToken cancel)
    {
        lock (_inFlight)
        {
            if (_inFlight.TryGetValue(pack.File, out var running)) return running;
            // Run elsewhere, so the fetch can only take itself off the list after it was put on.
            var fetch = Task.Run(() => FetchAsync(pack, counter, cancel));
            _inFlight[pack.File] = fetch;
            return fetch;
        }
    }

    private async Task FetchAsync(CatalogPack pack, PositionCounter counter, CancellationToken cancel)
    {
        try
        {
            // A fetch that finished after the caller measured may have put the pack in place already.
            await using (var present = await _cache.OpenVerifiedAsync(pack, hashUnlessWrittenHere: false, cancel))
                if (present is not null) return;
            await _downloadSlots.WaitAsync(cancel);
            try
            {
                await _downloader.DownloadAsync(pack, counter, cancel);
            }
            catch (Exception ex) when (ex is not ContentException and not OperationCanceledException)
            {
                var url = SafeUrl.Show(_host.PackUrl(pack.File));
                throw new ContentException($"Pack '{pack.File}' could not be downloaded from {url}: {ex.Message.TrimEnd('.')}.", ex);
            }
            finally
            {
                _downloadSlots.Release();
            }
        }
        finally
        {
            lock (_inFlight) _inFlight.Remove(pack.File);
        }
    }
}
