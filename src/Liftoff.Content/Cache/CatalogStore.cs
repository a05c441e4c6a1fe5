using System.Security.Cryptography;
using Liftoff.Content.Catalogs;

namespace Liftoff.Content.Cache;

/// <summary>
/// Where catalogs live on the device: the built-in one beside the player and the last
/// accepted remote one in the cache. The cached pair is replaced file by file through
/// temporary files; a pair broken by a kill fails its signature and is simply not used.
/// </summary>
internal sealed class CatalogStore(string builtInFolder, string cacheFolder)
{
    public const string CatalogFile = "catalog.json";
    public const string SignatureFile = "catalog.json.sig";

    private readonly SemaphoreSlim _saving = new(1, 1);
    private long _savedVersion = -1;

    public string BuiltInCatalogPath { get; } = Path.GetFullPath(Path.Combine(builtInFolder, CatalogFile));

    public string CachedCatalogPath { get; } = Path.GetFullPath(Path.Combine(cacheFolder, CatalogFile));

    public bool HasBuiltIn => File.Exists(BuiltInCatalogPath);

    public async Task<Catalog> ReadBuiltInAsync(ECDsa key, CancellationToken cancel)
    {
        if (!File.Exists(BuiltInCatalogPath))
            throw new ContentException($"The built-in catalog {BuiltInCatalogPath} does not exist.");
        return await ReadAsync(BuiltInCatalogPath, key, cancel);
    }

    /// <summary>The cached remote catalog, or null when there is none or it does not pass its checks (then it is removed).</summary>
    public async Task<Catalog?> ReadCachedAsync(ECDsa key, CancellationToken cancel)
    {
        if (!File.Exists(CachedCatalogPath)) return null;
        try { return await ReadAsync(CachedCatalogPath, key, cancel); }
        catch (ContentException)
        {
            File.Delete(CachedCatalogPath);
            File.Delete(CachedCatalogPath + ".sig");
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return null; // unreadable for now: the built-in catalog serves, the file stays for a later start
        }
    }

    public async Task SaveCachedAsync(byte[] catalogBytes, byte[] signature, long version, CancellationToken cancel)
    {
        // Two updates can finish at once (two sync passes); they take turns on the temporary
        // files, and one that lost the race to a newer catalog leaves the newer one in place.
        await _saving.WaitAsync(cancel);
        try
        {
            if (version <= _savedVersion) return;
            var signaturePath = CachedCatalogPath + ".sig";
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(CachedCatalogPath)!);
                await WriteDurablyAsync(signaturePath + ".tmp", signature, cancel);
                await WriteDurablyAsync(CachedCatalogPath + ".tmp", catalogBytes, cancel);
                File.Move(signaturePath + ".tmp", signaturePath, overwrite: true);
                File.Move(CachedCatalogPath + ".tmp", CachedCatalogPath, overwrite: true);
            }
            catch (Exception ex)
            {
                // A save that failed half-way (a full disk) leaves no temporary files, and a later one tries again.
                DeleteQuietly(signaturePath + ".tmp");
                DeleteQuietly(CachedCatalogPath + ".tmp");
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
        await using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, 0, FileOptions.Asynchronous);
        await file.WriteAsync(bytes, cancel);
        file.Flush(flushToDisk: true);
    }
}
