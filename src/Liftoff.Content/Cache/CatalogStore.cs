using System.Security.Cryptography;
using Liftoff.Content.Catalogs;

namespace Liftoff.Content.Cache;

/// <summary>
/// Where catalogs live on the device: the built-in one beside the player and the last
/// accepted remote one in the cache. Content systems sharing a cache folder (two passes, two
/// player processes) read and replace the cached pair only under <see cref="CatalogLock"/>,
/// so none ever pairs a catalog with another version's signature; each writes through
/// temporary files of its own, signature first. A pair broken by a kill fails its signature
/// and is simply not used.
/// </summary>
internal sealed class CatalogStore(string builtInFolder, string cacheFolder)
{
    public const string CatalogFile = "catalog.json";
    public const string SignatureFile = "catalog.json.sig";
    private const string LockFile = "catalog.json.lock";
    private const string TemporarySuffix = ".tmp";

    private readonly SemaphoreSlim _saving = new(1, 1);
    private long _savedVersion = -1;

    public string BuiltInCatalogPath { get; } = Path.GetFullPath(Path.Combine(builtInFolder, CatalogFile));

    public string CachedCatalogPath { get; } = Path.GetFullPath(Path.Combine(cacheFolder, CatalogFile));

    private string CachedSignaturePath => CachedCatalogPath + ".sig";

    private string LockPath => Path.Combine(Path.GetDirectoryName(CachedCatalogPath)!, LockFile);

    public bool HasBuiltIn => File.Exists(BuiltInCatalogPath);

    /// <summary>
    /// The built-in catalog; a player that ships no content has none, which reads as an empty
    /// catalog of version 0, so the first update brings the host's. One that exists and fails
    /// its checks is refused.
    /// </summary>
    public async Task<Catalog> ReadBuiltInAsync(ECDsa key, CancellationToken cancel)
    {
        if (!File.Exists(BuiltInCatalogPath)) return Catalog.Empty(BuiltInCatalogPath);
        return await ReadAsync(BuiltInCatalogPath, key, cancel);
    }

    /// <summary>The cached remote catalog, or null when there is none or it does not pass its checks (then it is removed).</summary>
    public async Task<Catalog?> ReadCachedAsync(ECDsa key, CancellationToken cancel)
    {
        if (!File.Exists(CachedCatalogPath)) return null;
        CatalogLock taken;
        try { taken = await CatalogLock.TakeAsync(LockPath, cancel); }
        catch (ContentException)
        {
            return null; // held elsewhere past all patience: the built-in catalog serves, the cached pair stays
        }
        using var held = taken;
        try { return await ReadAsync(CachedCatalogPath, key, cancel); }
        catch (ContentException)
        {
            // Under the lock no writer is half-way, so this pair is damaged, not torn by a save.
            File.Delete(CachedCatalogPath);
            File.Delete(CachedSignaturePath);
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return null; // unreadable for now: the built-in catalog serves, the file stays for a later start
        }
    }

    /// <summary>
    /// Caches a verified catalog unless the cache already holds one of the same or a newer
    /// version (another content system may have saved it first; that is no failure).
    /// </summary>
    public async Task SaveCachedAsync(byte[] catalogBytes, byte[] signature, long version, CancellationToken cancel)
    {
        await _saving.WaitAsync(cancel);
        try
        {
            if (version <= _savedVersion) return;
            var folder = Path.GetDirectoryName(CachedCatalogPath)!;
            var own = $".{Guid.NewGuid():N}{TemporarySuffix}";
            try
            {
                Directory.CreateDirectory(folder);
                using var held = await CatalogLock.TakeAsync(LockPath, cancel);
                RemoveLeftovers(folder);
                if (CachedVersion() >= version)
                {
                    _savedVersion = version;
                    return;
                }
                await WriteDurablyAsync(CachedSignaturePath + own, signature, cancel);
                await WriteDurablyAsync(CachedCatalogPath + own, catalogBytes, cancel);
                File.Move(CachedSignaturePath + own, CachedSignaturePath, overwrite: true);
                File.Move(CachedCatalogPath + own, CachedCatalogPath, overwrite: true);
            }
            catch (Exception ex)
            {
                // A save that failed half-way (a full disk) leaves no temporary files, and a later one tries again.
                DeleteQuietly(CachedSignaturePath + own);
                DeleteQuietly(CachedCatalogPath + own);
                if (ex is IOException or UnauthorizedAccessException)
                    throw new ContentException($"The catalog could not be saved to {CachedCatalogPath}: {ex.Message.TrimEnd('.')}; the catalog in use stays.", ex);
                throw;
            }
            _savedVersion = version;
        }
        finally
        {
            _saving.Release();
        }
    }

    /// <summary>The version the cached catalog declares, or -1 when there is none or it cannot be read; its signature is checked when it is loaded.</summary>
    private long CachedVersion()
    {
        try { return File.Exists(CachedCatalogPath) ? CatalogVersionPeek.Read(File.ReadAllBytes(CachedCatalogPath)) : -1; }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { return -1; }
    }

    /// <summary>Temporary files of writers that were killed; with the lock held none is being written.</summary>
    private static void RemoveLeftovers(string folder)
    {
        foreach (var file in Directory.EnumerateFiles(folder, CatalogFile + "*" + TemporarySuffix))
            DeleteQuietly(file);
    }

    private static void DeleteQuietly(string path)
    {
        try { File.Delete(path); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
    }

    private static async Task<Catalog> ReadAsync(string path, ECDsa key, CancellationToken cancel)
    {
        var bytes = await File.ReadAllBytesAsync(path, cancel);
        var signaturePath = path + ".sig";
        var signature = File.Exists(signaturePath) ? await File.ReadAllBytesAsync(signaturePath, cancel) : null;
        return Catalog.Read(bytes, signature, key, path);
    }

    private static async Task WriteDurablyAsync(string path, byte[] bytes, CancellationToken cancel)
    {
        await using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, 0, FileOptions.Asynchronous);
        await file.WriteAsync(bytes, cancel);
        file.Flush(flushToDisk: true);
    }
}
