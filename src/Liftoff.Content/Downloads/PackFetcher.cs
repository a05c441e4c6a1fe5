using Liftoff.Content.Cache;
using Liftoff.Content.Format;

namespace Liftoff.Content.Downloads;

/// <summary>
/// Brings a set of packs onto the device: measures what is missing, fetches the missing packs
/// a few at a time, and lets every download that wants a pack share the one fetch of it.
/// </summary>
internal sealed class PackFetcher : IDisposable
{
    private readonly HostClient _host;
    private readonly PackCache _cache;
    private readonly PackDownloader _downloader;
    private readonly SemaphoreSlim _downloadSlots;
    private readonly string _locksFolder;
    private readonly Dictionary<string, (Task Fetch, PackPosition Position)> _inFlight = new(StringComparer.Ordinal);
    private int _users;

    public PackFetcher(HostClient host, PackCache cache, string locksFolder, int maxConcurrentDownloads)
    {
        _locksFolder = locksFolder;
        _host = host;
        _cache = cache;
        _downloader = new PackDownloader(host, cache);
        _downloadSlots = new SemaphoreSlim(maxConcurrentDownloads);
    }

    /// <summary>
    /// Counts an operation that downloads or reads packs, from when it is asked for until it has
    /// read what it needs. The main thread calls it, so it only counts and never waits.
    /// </summary>
    public void AddUser() => Interlocked.Increment(ref _users);

    public void RemoveUser() => Interlocked.Decrement(ref _users);

    /// <summary>
    /// Runs the clean-up when its caller is the only user and no pack is being fetched. It runs
    /// under the lock that every download passes before it measures, so none overlaps it.
    /// </summary>
    public void CleanUpWhenAlone(Action cleanUp)
    {
        lock (_inFlight)
            if (Volatile.Read(ref _users) == 1 && _inFlight.Count == 0) cleanUp();
    }

    /// <summary>Downloads whatever of the packs is missing; a pack another download is fetching is waited for, not fetched twice.</summary>
    public async Task EnsurePacksAsync(IReadOnlyList<CatalogPack> packs, DownloadProgress progress, CancellationToken cancel)
    {
        // A user counted after a clean-up looked waits here for it to end, so it never sees a pack
        // present that the clean-up is about to delete.
        lock (_inFlight) { }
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
        // A stop fails each pack its own way; what ended them all is the stop.
        cancel.ThrowIfCancellationRequested();
        var failures = results.OfType<Exception>().ToList();
        if (failures.Count == 1) throw failures[0];
        if (failures.Count > 1)
            throw new ContentException($"{failures.Count} of {wanted.Count} packs could not be downloaded; the first: {failures[0].Message}", new AggregateException(failures));
    }

    /// <summary>
    /// The running fetch of the pack, or a new one; two downloads never write the same partial
    /// file, and each one's counter follows the fetch's position from the moment it joins.
    /// </summary>
    private Task JoinOrStartFetch(CatalogPack pack, PositionCounter counter, CancellationToken cancel)
    {
        lock (_inFlight)
        {
            if (!_inFlight.TryGetValue(pack.File, out var running))
            {
                var position = new PackPosition();
                // Run elsewhere, so the fetch can only take itself off the list after it was put on.
                running = (Task.Run(() => FetchAsync(pack, position, cancel)), position);
                _inFlight[pack.File] = running;
            }
            running.Position.Watch(counter);
            return running.Fetch;
        }
    }

    private async Task FetchAsync(CatalogPack pack, PackPosition position, CancellationToken cancel)
    {
        try
        {
            // A fetch that finished after the caller measured may have put the pack in place already.
            if (await IsPresentAsync(pack, cancel)) return;
            // Another content system on this cache, in this process or another, may be writing
            // the same partial file; while it does, its file's length is this fetch's position.
            using var held = await LockAsync(pack, position, cancel);
            if (held.Waited && await IsPresentAsync(pack, cancel)) return;
            await _downloadSlots.WaitAsync(cancel);
            // The slot goes back once the pack passed its check, so its move into place overlaps
            // the next pack's request; or when the download ends, whichever comes first.
            var holding = 1;
            void GiveSlotBack()
            {
                if (Interlocked.Exchange(ref holding, 0) == 1) _downloadSlots.Release();
            }
            try
            {
                await _downloader.DownloadAsync(pack, position, GiveSlotBack, cancel);
            }
            catch (Exception ex) when (ex is not ContentException and not OperationCanceledException)
            {
                var url = SafeUrl.Show(_host.PackUrl(pack.File));
                throw new ContentException($"Pack '{pack.File}' could not be downloaded from {url}: {ex.Message.TrimEnd('.')}.", ex);
            }
            finally
            {
                GiveSlotBack();
            }
        }
        finally
        {
            lock (_inFlight) _inFlight.Remove(pack.File);
        }
    }

    private async Task<PackLock> LockAsync(CatalogPack pack, PackPosition position, CancellationToken cancel)
    {
        var partial = _cache.PartialPath(pack);
        try
        {
            return await PackLock.AcquireAsync(PackFileName.Resolve(_locksFolder, pack.File) + ".lock",
                () => position.Reached(File.Exists(partial) ? new FileInfo(partial).Length : 0), cancel);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"Pack '{pack.File}' could not be locked for its download in {_locksFolder}: {ex.Message.TrimEnd('.')}.", ex);
        }
    }

    private async Task<bool> IsPresentAsync(CatalogPack pack, CancellationToken cancel)
    {
        await using var present = await _cache.OpenVerifiedAsync(pack, hashUnlessWrittenHere: false, cancel);
        return present is not null;
    }

    /// <summary>Frees the download slots; only once no fetch runs.</summary>
    public void Dispose() => _downloadSlots.Dispose();
}
