using System.IO.Compression;
using System.Net.Http.Headers;
using Liftoff.Content.Cache;
using Liftoff.Content.Catalogs;
using Liftoff.Content.Downloads;
using Liftoff.Content.Format;

namespace Liftoff.Content;

/// <summary>
/// Runs the first calls of a start's operations once on a thread-pool thread, on objects of
/// its own, so that a new process pays for loading and compiling them beside its start and
/// not in its first initialise, catalog update, measure and loads: the key import and the
/// signature check, the catalog reader over the catalogs on the device, a stat and a zip read
/// of a cached pack, and for a host on this machine one one-byte range request of its
/// catalog. It only reads, writes nothing, logs nothing and never fails: whatever goes wrong
/// here the real operations meet again and report.
/// </summary>
public static class ContentWarmUp
{
    public static Task StartAsync(ContentSettings settings, CancellationToken cancel = default)
    {
        ArgumentNullException.ThrowIfNull(settings);
        return Task.Run(async () =>
        {
            try
            {
                await Task.WhenAll(WarmUpLocalAsync(settings, cancel), WarmUpHostAsync(settings, cancel));
            }
            catch (Exception)
            {
                // Nothing of a warm-up is kept, so nothing it meets can harm the start.
            }
        }, cancel);
    }

    private static async Task WarmUpLocalAsync(ContentSettings settings, CancellationToken cancel)
    {
        using var key = CatalogSignature.ImportPublicKey(settings.CatalogPublicKey);
        var store = new CatalogStore(settings.BuiltInCatalogFolder, settings.CacheFolder);
        var catalog = await store.ReadBuiltInAsync(key, cancel);
        // The cached pair is read without its lock, which a real read would wait on: a pair torn
        // by a save only fails this read.
        var cachedSignature = store.CachedCatalogPath + ".sig";
        if (File.Exists(store.CachedCatalogPath) && File.Exists(cachedSignature))
        {
            var bytes = await File.ReadAllBytesAsync(store.CachedCatalogPath, cancel);
            catalog = Catalog.Read(bytes, await File.ReadAllBytesAsync(cachedSignature, cancel), key, store.CachedCatalogPath);
        }
        var locations = catalog.Packs.Count == 0 ? [] : catalog.Match(catalog.Packs.First().File).ToList();
        catalog.PacksOf(locations);
        var cache = new PackCache(settings.CacheFolder, settings.BuiltInCatalogFolder);
        foreach (var pack in catalog.Packs)
        {
            var path = cache.CachedPath(pack);
            if (!File.Exists(path)) continue;
            await using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, 4096, useAsync: true);
            _ = FileStamp.Of(file.SafeFileHandle);
            await using var zip = await ZipArchive.CreateAsync(file, ZipArchiveMode.Read, leaveOpen: true, entryNameEncoding: null, cancel);
            if (zip.Entries.FirstOrDefault(e => e.Length is > 0 and < 64 * 1024) is { } entry)
            {
                await using var content = await entry.OpenAsync(cancel);
                await content.ReadAtLeastAsync(new byte[entry.Length], (int)entry.Length, throwOnEndOfStream: false, cancel);
            }
            return;
        }
    }

    private static async Task WarmUpHostAsync(ContentSettings settings, CancellationToken cancel)
    {
        // A host elsewhere is not sent a request the start did not ask for.
        if (!settings.RemoteBaseUrl.IsLoopback) return;
        using var host = new HostClient(settings.RemoteBaseUrl, settings.Transfer);
        using var request = new HttpRequestMessage(HttpMethod.Get, host.UrlOf(CatalogStore.CatalogFile));
        request.Headers.Range = new RangeHeaderValue(0, 0);
        using var response = await host.SendAsync(request, cancel);
        await response.ReadAsync(new byte[16], cancel);
    }
}
