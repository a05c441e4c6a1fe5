using System.Security.Cryptography;
using Liftoff.Content.Catalogs;
using Liftoff.Content.Format;

namespace Liftoff.Content.Cache;

/// <summary>
/// The packs on the device: local packs in the built-in folder, downloaded ones under the
/// cache's packs/ folder. A file counts as present only when its size and SHA-256 match the
/// catalog; a cached file that fails the check is deleted, never used. A check is remembered
/// in the cache's index for the file's stamp (size, write time, identity), so a pack is hashed
/// once, across processes, unless it changes; an open can ask to trust only what this process
/// hashed as it wrote the file.
/// </summary>
internal sealed class PackCache
{
    private readonly PackIndex _index;
    private int _hashes;

    public PackCache(string cacheFolder, string builtInFolder)
    {
        PacksFolder = Path.GetFullPath(Path.Combine(cacheFolder, "packs"));
        BuiltInPacksFolder = Path.GetFullPath(Path.Combine(builtInFolder, "packs"));
        _index = new PackIndex(cacheFolder);
    }

    /// <summary>How many times a pack file was hashed on open since this cache was made.</summary>
    public int Hashes => Volatile.Read(ref _hashes);

    public string PacksFolder { get; }

    public string BuiltInPacksFolder { get; }

    public string CachedPath(CatalogPack pack) => PackFileName.Resolve(PacksFolder, pack.File);

    public string PartialPath(CatalogPack pack) => CachedPath(pack) + PackFileName.PartialSuffix;

    public string TagPath(CatalogPack pack) => CachedPath(pack) + PackFileName.TagSuffix;

    /// <summary>
    /// Opens the pack's file after checking it against the catalog, positioned at its start;
    /// null when no file on the device matches. A hash is taken on the open file that is
    /// returned, unless an earlier check in this process is remembered for the file's size and
    /// write time; with <paramref name="hashUnlessWrittenHere"/> only a hash taken as this
    /// process wrote the file counts as such a check.
    /// </summary>
    public async Task<FileStream?> OpenVerifiedAsync(CatalogPack pack, bool hashUnlessWrittenHere, CancellationToken cancel)
    {
        try { return await OpenCheckedAsync(pack, hashUnlessWrittenHere, cancel); }
        finally { _index.SaveIfChanged(); }
    }

    private async Task<FileStream?> OpenCheckedAsync(CatalogPack pack, bool hashUnlessWrittenHere, CancellationToken cancel)
    {
        if (pack.Placement == PackPlacement.Local)
        {
            var local = await TryOpenAsync(PackFileName.Resolve(BuiltInPacksFolder, pack.File), pack, deleteWhenBad: false, hashUnlessWrittenHere, cancel);
            if (local is not null) return local;
        }
        return await TryOpenAsync(CachedPath(pack), pack, deleteWhenBad: true, hashUnlessWrittenHere, cancel);
    }

    /// <summary>
    /// Makes the pack's paths usable before it is downloaded: packs/ a folder, and no folder at
    /// the pack, its partial file or its tag, whatever left them there. Nothing but a file that
    /// passes its check ever counts as the pack, so what is removed here was never usable.
    /// </summary>
    public void ClearWayFor(CatalogPack pack)
    {
        if (File.Exists(PacksFolder)) File.Delete(PacksFolder);
        Directory.CreateDirectory(PacksFolder);
        foreach (var path in new[] { CachedPath(pack), PartialPath(pack), TagPath(pack) })
        {
            var entry = new DirectoryInfo(path);
            if (!entry.Exists) continue;
            // A link goes, never what it points to.
            if (entry.LinkTarget is not null) File.Delete(path);
            else entry.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Bytes still to download for each pack. What a stat answers (a pack the index trusts, a
    /// pack with no file) is answered in one plain pass, one file at a time: in a new process
    /// that costs a stat per pack, where starting parallel work would cost more than the stats.
    /// Packs that need a hash are then checked a few at a time, so a large catalog opens no
    /// flood of files.
    /// </summary>
    public Task<long[]> MissingBytesAsync(IReadOnlyList<CatalogPack> packs, CancellationToken cancel)
    {
        var missing = new long[packs.Count];
        List<int>? toHash = null;
        for (var i = 0; i < packs.Count; i++)
        {
            cancel.ThrowIfCancellationRequested();
            if (MissingBytesByStat(packs[i]) is { } known) missing[i] = known;
            else (toHash ??= []).Add(i);
        }
        if (toHash is null)
        {
            _index.SaveIfChanged();
            return Task.FromResult(missing);
        }
        return HashMissingAsync(packs, toHash, missing, cancel);
    }

    private async Task<long[]> HashMissingAsync(IReadOnlyList<CatalogPack> packs, List<int> toHash, long[] missing, CancellationToken cancel)
    {
        await Parallel.ForEachAsync(toHash,
            new ParallelOptions { MaxDegreeOfParallelism = Math.Min(Environment.ProcessorCount, 8), CancellationToken = cancel },
            async (i, token) => missing[i] = await MissingBytesUnsavedAsync(packs[i], token));
        _index.SaveIfChanged();
        return missing;
    }

    /// <summary>
    /// What <see cref="MissingBytesUnsavedAsync"/> answers for the pack when no file needs a
    /// hash: 0 when the first file it would open is one the index trusts as it is stamped, the
    /// bytes left when no file of the pack exists; null when it must open and hash a file.
    /// Nothing is changed here, so a null answer leaves the full check all the cases.
    /// </summary>
    private long? MissingBytesByStat(CatalogPack pack)
    {
        if (pack.Placement == PackPlacement.Local && File.Exists(PackFileName.Resolve(BuiltInPacksFolder, pack.File)))
            return TrustedByStat(PackFileName.Resolve(BuiltInPacksFolder, pack.File), pack) ? 0 : null;
        var cached = CachedPath(pack);
        if (File.Exists(cached)) return TrustedByStat(cached, pack) ? 0 : null;
        return pack.Size - ResumableBytes(pack);
    }

    /// <summary>Whether the file at the path, opened as <see cref="TryOpenAsync"/> opens it, has the pack's size and a stamp the index trusts.</summary>
    private bool TrustedByStat(string path, CatalogPack pack)
    {
        try
        {
            using var file = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            var stamp = FileStamp.Of(file);
            return stamp.Length == pack.Size && _index.Trusts(path, stamp, pack.Sha256, hashedAsWrittenOnly: false);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return false; // the full check meets the same fault and deals with it
        }
    }

    /// <summary>
    /// Bytes still to download for the pack: 0 when it is on the device, less when a partial
    /// download can be resumed. A partial file of full size is not the pack until it is checked
    /// and moved into place, so it counts as missing and its fetch finishes it.
    /// </summary>
    public async Task<long> MissingBytesAsync(CatalogPack pack, CancellationToken cancel)
    {
        try { return await MissingBytesUnsavedAsync(pack, cancel); }
        finally { _index.SaveIfChanged(); }
    }

    private async Task<long> MissingBytesUnsavedAsync(CatalogPack pack, CancellationToken cancel)
    {
        await using (var present = await OpenCheckedAsync(pack, hashUnlessWrittenHere: false, cancel))
            if (present is not null) return 0;
        return pack.Size - ResumableBytes(pack);
    }

    /// <summary>The bytes of the pack's partial download that a fetch resumes from.</summary>
    private long ResumableBytes(CatalogPack pack)
    {
        var partial = new FileInfo(PartialPath(pack));
        return partial.Exists && File.Exists(TagPath(pack)) && partial.Length < pack.Size ? partial.Length : 0;
    }

    /// <summary>Remembers a file that was hashed as it was written, so the next open need not read it twice.</summary>
    public void RememberVerified(string path, CatalogPack pack)
    {
        using (var file = File.OpenHandle(path))
            _index.Record(path, FileStamp.Of(file), pack.Sha256, hashedAsWritten: true);
        _index.SaveIfChanged();
    }

    /// <summary>Deletes every file under packs/ that belongs to no pack of the given catalogs.</summary>
    public void RemoveUnreferenced(IEnumerable<Catalog> catalogs)
    {
        if (!Directory.Exists(PacksFolder)) return;
        var keep = new HashSet<string>(StringComparer.Ordinal);
        foreach (var pack in catalogs.SelectMany(c => c.Packs))
        {
            keep.Add(pack.File);
            keep.Add(pack.File + PackFileName.PartialSuffix);
            keep.Add(pack.File + PackFileName.TagSuffix);
        }
        foreach (var file in Directory.EnumerateFiles(PacksFolder))
        {
            var name = Path.GetFileName(file);
            if (keep.Contains(name)) continue;
            try
            {
                File.Delete(file);
                _index.Forget(file);
            }
            catch (IOException) { } // in use elsewhere; the next clean-up takes it
            catch (UnauthorizedAccessException) { }
        }
        _index.SaveIfChanged();
    }

    private async Task<FileStream?> TryOpenAsync(string path, CatalogPack pack, bool deleteWhenBad, bool hashUnlessWrittenHere, CancellationToken cancel)
    {
        if (!File.Exists(path)) return null;
        FileStream stream;
        try
        {
            stream = new FileStream(path, new FileStreamOptions
            {
                Mode = FileMode.Open, Access = FileAccess.Read, Share = FileShare.Read,
                Options = FileOptions.Asynchronous | FileOptions.SequentialScan, BufferSize = 0,
            });
        }
        catch (Exception ex) when (ex is FileNotFoundException or DirectoryNotFoundException) { return null; }

        FileStamp stamp;
        try
        {
            // Stamped before the hash, so a change while it runs leaves a stamp that no longer matches.
            stamp = FileStamp.Of(stream.SafeFileHandle);
            if (stamp.Length == pack.Size)
            {
                if (_index.Trusts(path, stamp, pack.Sha256, hashedAsWrittenOnly: hashUnlessWrittenHere))
                    return stream;
                Interlocked.Increment(ref _hashes);
                var hash = Convert.ToHexStringLower(await SHA256.HashDataAsync(stream, cancel));
                if (hash == pack.Sha256)
                {
                    _index.Record(path, stamp, pack.Sha256, hashedAsWritten: false);
                    stream.Position = 0;
                    return stream;
                }
            }
        }
        catch
        {
            await stream.DisposeAsync();
            throw;
        }

        await stream.DisposeAsync();
        _index.Forget(path);
        if (deleteWhenBad && IsStill(path, stamp)) File.Delete(path);
        return null;
    }

    // Another process may have moved a good pack over the bad file since it was opened; only
    // the very file that failed its check is deleted.
    private static bool IsStill(string path, FileStamp stamp)
    {
        try
        {
            using var handle = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return FileStamp.Of(handle) == stamp;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { return false; }
    }
}
