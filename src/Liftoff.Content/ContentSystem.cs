using System.Security.Cryptography;
using Liftoff.Content.Cache;
using Liftoff.Content.Catalogs;
using Liftoff.Content.Downloads;
using Liftoff.Content.Format;
using Liftoff.Content.Packs;
using Liftoff.Content.Running;
using Liftoff.Engine.Scenes;
using Liftoff.Engine;

namespace Liftoff.Content;

/// <summary>
/// The content-delivery system: signed catalogs, a verified pack cache, resumable downloads and
/// loads out of packs. Every operation returns a handle at once and does its file and network
/// work off the main thread; the handle becomes done on the main thread, where a failure also
/// goes to the one <see cref="ErrorHandler"/>. A failed operation's result reads as empty.
/// </summary>
public sealed class ContentSystem : IDisposable
{
    private const long MaxCatalogBytes = 256L * 1024 * 1024;
    private const string NotAvailable = "Content update not available.";

    private readonly ContentSettings _settings;
    private readonly GameEngine _engine;
    private readonly CatalogStore _store;
    private readonly PackCache _cache;
    private readonly HostClient _host;
    private readonly PackFetcher _fetcher;
    private readonly PackReader _reader;
    private readonly OperationRunner _runner;
    private volatile Catalog? _catalog;
    private int _disposed;

    public ContentSystem(ContentSettings settings, GameEngine engine)
    {
        _settings = settings ?? throw new ArgumentNullException(nameof(settings));
        _engine = engine ?? throw new ArgumentNullException(nameof(engine));
        if (settings.MaxConcurrentDownloads < 1)
            throw new ArgumentException("MaxConcurrentDownloads must be at least 1.", nameof(settings));
        ArgumentNullException.ThrowIfNull(settings.Transfer);
        if (settings.Transfer.FirstProblem() is { } problem)
            throw new ArgumentException($"The transfer policy is not usable: {problem}", nameof(settings));
        if (!settings.RemoteBaseUrl.IsAbsoluteUri || settings.RemoteBaseUrl.Scheme is not ("http" or "https"))
            throw new ArgumentException($"RemoteBaseUrl {SafeUrl.Show(settings.RemoteBaseUrl)} is not an absolute http or https URL.", nameof(settings));
        _store = new CatalogStore(settings.BuiltInCatalogFolder, settings.CacheFolder);
        _cache = new PackCache(settings.CacheFolder, settings.BuiltInCatalogFolder);
        _host = new HostClient(settings.RemoteBaseUrl, settings.Transfer);
        _fetcher = new PackFetcher(_host, _cache, Path.Combine(settings.CacheFolder, "locks"), settings.MaxConcurrentDownloads);
        _reader = new PackReader(_cache, settings.MaxEntryBytes);
        _runner = new OperationRunner(engine, () => ErrorHandler);
    }

    /// <summary>Called on the main thread with the failed handle and the exception, for every operation that fails.</summary>
    public Action<ContentHandle?, Exception>? ErrorHandler { get; set; }

    /// <summary>The version of the catalog in use, or null before one was loaded.</summary>
    public long? CatalogVersion => _catalog?.Version;

    /// <summary>
    /// Loads the built-in catalog, and the cached remote catalog instead when it is newer and
    /// passes its checks, or when the built-in one does not (that is logged).
    /// </summary>
    public ContentHandle Initialize()
    {
        var handle = new ContentHandle("initialisation of the content system");
        _runner.Run(handle, async Task<(Catalog Loaded, string? Problem)> (cancel) =>
        {
            using var key = PublicKey();
            var cached = await _store.ReadCachedAsync(key, cancel);
            if (cached is null) return (await _store.ReadBuiltInAsync(key, cancel), null);
            if (!_store.HasBuiltIn) return (cached, null);
            try
            {
                var builtIn = await _store.ReadBuiltInAsync(key, cancel);
                return (cached.Version > builtIn.Version ? cached : builtIn, null);
            }
            catch (Exception ex) when (ex is ContentException or IOException or UnauthorizedAccessException)
            {
                // The cached catalog passed the same checks, so a damaged built-in one need not stop the start.
                return (cached, $"{ex.Message.TrimEnd('.')}, so the cached catalog version {cached.Version} is used instead.");
            }
        }, outcome =>
        {
            if (outcome.Problem is not null) _engine.Log.Error(outcome.Problem);
            if (_catalog is null || outcome.Loaded.Version >= _catalog.Version) _catalog = outcome.Loaded;
        });
        return handle;
    }

    /// <summary>
    /// Fetches the remote catalog and takes it when it is signed, well formed and newer; when
    /// the host has nothing newer the update fails with "Content update not available.".
    /// There is one remote catalog: null means all catalogs, an empty list none.
    /// </summary>
    public ContentHandle RefreshCatalog(IEnumerable<string>? catalogs = null, bool autoRelease = true)
    {
        var handle = new ContentHandle("update of the content catalog");
        var inUse = _catalog;
        var wanted = catalogs?.ToList();
        _runner.Run(handle, async cancel =>
        {
            // Without a catalog in use there is no version to compare with, and any remote
            // catalog could be saved over a newer cached one.
            if (inUse is null) throw NotInitialized();
            if (wanted is { Count: 0 }) throw new ContentException(NotAvailable);
            var url = _host.UrlOf(CatalogStore.CatalogFile);
            var fetching = url;
            byte[]? bytes, signature = null;
            try
            {
                bytes = await _host.GetBytesAsync(url, MaxCatalogBytes, cancel);
                if (bytes is not null)
                {
                    fetching = _host.UrlOf(CatalogStore.SignatureFile);
                    signature = await _host.GetBytesAsync(fetching, 64 * 1024, cancel);
                }
            }
            catch (Exception ex) when (ex is not ContentException && TransientFault.IsTransient(ex, cancel))
            {
                throw new ContentException($"The content catalog could not be fetched from {SafeUrl.Show(fetching)}: {ex.Message.TrimEnd('.')}; the catalog in use stays.", ex);
            }
            if (bytes is null) throw new ContentException($"The content catalog {SafeUrl.Show(url)} does not exist on the host (404); the catalog in use stays.");
            using var key = PublicKey();
            var remote = Catalog.Read(bytes, signature, key, SafeUrl.Show(url));
            var current = inUse.Version;
            if (remote.Version < current)
                throw new ContentException($"Catalog {remote.Source} has version {remote.Version}, older than version {current} in use; it was refused.");
            if (remote.Version == current) throw new ContentException(NotAvailable);
            await _store.SaveCachedAsync(bytes, signature!, remote.Version, cancel);
            return remote;
        }, remote =>
        {
            if (_catalog is null || remote.Version > _catalog.Version) _catalog = remote;
            _engine.Log.InfoFormat("Content catalog updated to version {0}", remote.Version);
        }, autoRelease);
        return handle;
    }

    /// <summary>Locations whose key or label is one of the keys: the union of the keys' sets (repeats kept) or their intersection.</summary>
    public ContentHandle<IList<ResourceLocation>> FindLocations(IEnumerable<object> keys, KeyMatch mode, Type? type = null)
    {
        var handle = new ContentHandle<IList<ResourceLocation>>("location of resources");
        var catalog = _catalog;
        var names = keys?.Select(k => k?.ToString() ?? "").ToList();
        _runner.Run(handle, _ =>
        {
            var inUse = catalog ?? throw NotInitialized();
            if (names is null) throw new ContentException("Locating resources needs a list of keys.");
            var kind = type is null ? null : type == typeof(TextAsset) ? EntryKinds.Text : type == typeof(Scene) ? EntryKinds.Scene : "";
            IEnumerable<ResourceLocation> Matches(string key) => inUse.Match(key).Where(l => kind is null || l.Kind == kind);
            IList<ResourceLocation> result;
            if (mode == KeyMatch.All && names.Count > 0)
            {
                var common = new HashSet<ResourceLocation>(Matches(names[0]));
                foreach (var key in names.Skip(1)) common.IntersectWith(Matches(key));
                result = Matches(names[0]).Where(common.Contains).ToList();
            }
            else result = names.SelectMany(Matches).ToList();
            return Task.FromResult(result);
        });
        return handle;
    }

    /// <summary>Bytes still missing on the device for the distinct packs of the locations and their dependencies.</summary>
    public ContentHandle<long> MeasureDownload(IEnumerable<ResourceLocation> locations)
    {
        var handle = new ContentHandle<long>("measure of the download size");
        var catalog = _catalog;
        var list = locations?.ToList();
        _runner.Run(handle, async cancel =>
        {
            var packs = (catalog ?? throw NotInitialized()).PacksOf(list);
            // A plain loop: the vectorised Sum costs a new process milliseconds of first compiles.
            long total = 0;
            foreach (var missing in await _cache.MissingBytesAsync(packs, cancel)) total += missing;
            return total;
        });
        return handle;
    }

    /// <summary>
    /// Downloads the packs of the locations and their dependencies that are not on the device,
    /// several at once. Its status counts the bytes that were missing and those fetched since.
    /// </summary>
    public ContentHandle FetchPacks(IList<ResourceLocation> locations, bool autoRelease)
    {
        var handle = new ContentHandle("download of content packs");
        var catalog = _catalog;
        var list = locations?.ToList();
        _runner.Run(handle, UsingPacks(async cancel =>
        {
            var inUse = catalog ?? throw NotInitialized();
            await _fetcher.EnsurePacksAsync(inUse.PacksOf(list), handle.Progress, cancel);
            _fetcher.CleanUpWhenAlone(() => _cache.RemoveUnreferenced(new[] { _catalog, inUse }.OfType<Catalog>().Distinct()));
            return true;
        }), _ => { }, autoRelease);
        return handle;
    }

    /// <summary>Loads an entry as a text asset, downloading its packs when they are missing; its bytes come from a verified pack.</summary>
    public ContentHandle<T> LoadAsset<T>(string key) where T : class
    {
        var handle = new ContentHandle<T>($"load of asset '{key}'");
        var catalog = _catalog;
        _runner.Run(handle, UsingPacks(async cancel =>
        {
            if (typeof(T) != typeof(TextAsset))
                throw new ContentException($"Asset '{key}' cannot be loaded as {typeof(T).Name}; assets load as {nameof(TextAsset)}.");
            var bytes = await ReadEntryAsync(catalog ?? throw NotInitialized(), key, null, hashAgain: true, handle.Progress, cancel);
            return (T)(object)new TextAsset(bytes);
        }));
        return handle;
    }

    /// <summary>
    /// Reads a scene from a verified pack and opens it through the engine on the main thread;
    /// done when it is open. A loaded scene is always active, and loads are not queued against
    /// one another, so the priority orders nothing.
    /// </summary>
    public ContentHandle<Scene> OpenScene(string key, SceneOpenMode mode = SceneOpenMode.Single, bool activateWhenOpened = true, int priority = 100)
    {
        var handle = new ContentHandle<Scene>($"load of scene '{key}'");
        var catalog = _catalog;
        _runner.Run(handle, UsingPacks(async cancel =>
        {
            var bytes = await ReadEntryAsync(catalog ?? throw NotInitialized(), key, EntryKinds.Scene, hashAgain: false, handle.Progress, cancel);
            return SceneBuilder.Parse(bytes, $"{key} in the content packs");
        }), data => _engine.OpenScene(data, mode));
        return handle;
    }

    /// <summary>Releases a handle. Releasing one twice, or one released automatically, frees nothing again and is logged once.</summary>
    public void Release(ContentHandle handle)
    {
        ArgumentNullException.ThrowIfNull(handle);
        if (!handle.MarkReleased(out var firstRepeat) && firstRepeat)
            _engine.Log.Info($"The content handle of the {handle.Description} was already released; releasing it again does nothing.");
    }

    /// <summary>
    /// Stops the running operations and waits until they have ended, then frees the HTTP
    /// connections and the download slots. Their handles fail as cancelled on the next frame.
    /// </summary>
    public void Dispose()
    {
        if (Interlocked.Exchange(ref _disposed, 1) == 1) return;
        _runner.Stop();
        _fetcher.Dispose();
        _host.Dispose();
    }

    private async Task<byte[]> ReadEntryAsync(Catalog catalog, string key, string? kind, bool hashAgain, DownloadProgress progress, CancellationToken cancel)
    {
        if (!catalog.TryFindEntry(key, out var entry, out var location))
            throw new ContentException($"No content entry has the key '{key}' in catalog version {catalog.Version}.");
        if (kind is not null && entry.Kind != kind)
            throw new ContentException($"Content entry '{key}' is a {SafeText.Show(entry.Kind)}, not a {kind}.");
        await _fetcher.EnsurePacksAsync(catalog.PacksOf([location]), progress, cancel);
        return await _reader.ReadEntryAsync(catalog.FindPack(entry.Pack)!, entry.Key, hashAgain, cancel);
    }

    /// <summary>
    /// Counts the operation as a user of the cached packs from this call on the main thread until
    /// its work ends, so the clean-up after a download never removes a pack another operation is
    /// about to download or read.
    /// </summary>
    private Func<CancellationToken, Task<T>> UsingPacks<T>(Func<CancellationToken, Task<T>> work)
    {
        _fetcher.AddUser();
        return async cancel =>
        {
            try { return await work(cancel); }
            finally { _fetcher.RemoveUser(); }
        };
    }

    /// <summary>A key object per use: ECDSA objects are not meant to be shared between threads.</summary>
    private ECDsa PublicKey() => CatalogSignature.ImportPublicKey(_settings.CatalogPublicKey);

    private static ContentException NotInitialized() =>
        new("The content system has no catalog: its initialisation has not finished or it failed.");
}
