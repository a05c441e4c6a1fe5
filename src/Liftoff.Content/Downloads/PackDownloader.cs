using System.Buffers;
using System.Net.Http.Headers;
using System.Security.Cryptography;
using Liftoff.Content.Cache;
using Liftoff.Content.Format;

namespace Liftoff.Content.Downloads;

/// <summary>
/// Downloads one pack into the cache: streams to packs/FILE.partial while hashing, resumes a
/// partial file with a range request guarded by If-Range and the ETag kept beside it, checks
/// size and SHA-256, and only then moves the file into place. Whatever fails its check is deleted
/// and downloaded once more from the start. Once a pack has passed its check the caller hears of
/// it before the move, so the next pack's request can overlap this one's move into place.
/// </summary>
internal sealed class PackDownloader(HostClient host, PackCache cache)
{
    private const int BufferSize = 128 * 1024;

    /// <summary>Downloads the pack; <paramref name="passedCheck"/> is called once its bytes passed their check, before the move.</summary>
    public async Task DownloadAsync(CatalogPack pack, PackPosition shared, Action passedCheck, CancellationToken cancel)
    {
        var url = host.PackUrl(pack.File);
        try
        {
            cache.ClearWayFor(pack);
            // An attempt answers false when the file it finished, resumed or fresh, failed its
            // check and was deleted; one clean round follows, in which a bad pack is an error.
            if (await host.WithRetriesAsync(budget => AttemptAsync(pack, url, shared, passedCheck, mayStartClean: true, budget), cancel)) return;
            await host.WithRetriesAsync(budget => AttemptAsync(pack, url, shared, passedCheck, mayStartClean: false, budget), cancel);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // The connection's own faults arrive as transient faults, so this is the device's disk:
            // a full disk or a denied write that no retry would mend.
            throw new ContentException($"Pack '{pack.File}' could not be saved in {cache.PacksFolder}: {ex.Message.TrimEnd('.')}; what was downloaded stays for a later resume.", ex);
        }
    }

    private async Task<bool> AttemptAsync(CatalogPack pack, Uri url, PackPosition shared, Action passedCheck, bool mayStartClean, RetryBudget budget)
    {
        var cancel = budget.Token;
        var finalPath = cache.CachedPath(pack);
        var partialPath = cache.PartialPath(pack);
        var tagPath = cache.TagPath(pack);
        var resumeFrom = ResumableLength(pack, partialPath, tagPath);
        if (resumeFrom == pack.Size)
        {
            // A kill after the last byte but before the move: check what is there.
            return await TryFinishAsync(pack, partialPath, finalPath, tagPath, null, url, passedCheck, mayStartClean);
        }
        EntityTagHeaderValue? tag = null;
        if (resumeFrom > 0 && !EntityTagHeaderValue.TryParse(await File.ReadAllTextAsync(tagPath, cancel), out tag))
        {
            DeletePartial(partialPath, tagPath);
            resumeFrom = 0;
        }

        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var filling = ArrayPool<byte>.Shared.Rent(BufferSize);
        var draining = ArrayPool<byte>.Shared.Rent(BufferSize);
        Task<int>? reading = null;
        Task? tagWriting = null;
        using var stopReading = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        FileStream? file = null;
        StallGuardedResponse? response = null;
        try
        {
            if (resumeFrom > 0)
            {
                // Hashed before the request goes out, so a long read of a large partial file on
                // a slow disk is never taken for a host that stalls.
                file = OpenPartial(partialPath, FileMode.Open);
                await HashPrefixAsync(file, resumeFrom, hash, filling, cancel);
                budget.RestartDeadline();
            }

            using var request = new HttpRequestMessage(HttpMethod.Get, url);
            if (tag is not null)
            {
                request.Headers.Range = new RangeHeaderValue(resumeFrom, null);
                request.Headers.IfRange = new RangeConditionHeaderValue(tag);
            }
            response = await host.SendAsync(request, cancel);
            var status = (int)response.Message.StatusCode;
            if (status == 416)
            {
                await DropPartialAsync(file, partialPath, tagPath);
                throw new TransientFault($"the host refused the range of pack '{pack.File}'");
            }
            if (TransientFault.IsTransientStatus(status))
                throw new TransientFault($"the host answered {status} {response.Message.ReasonPhrase}");
            if (status is not (200 or 206))
                throw new ContentException($"Pack '{pack.File}' could not be downloaded from {SafeUrl.Show(url)}: the host answered {status} {response.Message.ReasonPhrase}.");

            var append = status == 206;
            if (append && (resumeFrom == 0 || response.Message.Content.Headers.ContentRange?.From != resumeFrom))
            {
                await DropPartialAsync(file, partialPath, tagPath);
                throw new TransientFault($"the host answered a range of pack '{pack.File}' that was not asked for");
            }
            if (!append)
            {
                // The old bytes go before the new tag is written, so no kill can pair them.
                await DropPartialAsync(file, partialPath, tagPath);
                file = null;
                hash.GetHashAndReset();
                resumeFrom = 0;
            }
            // The tag is written while the first bytes arrive: a kill before it lands leaves a
            // partial file without a tag, which is never resumed, only started again.
            var etag = response.Message.Headers.ETag;
            if (etag is { IsWeak: false }) tagWriting = File.WriteAllTextAsync(tagPath, etag.ToString(), cancel);
            else File.Delete(tagPath);

            file ??= OpenPartial(partialPath, FileMode.Create);
            var position = resumeFrom;
            // The next chunk arrives while this one is written and hashed, and the write
            // runs while the hash is taken, so the network, the disk and the hash overlap.
            reading = response.ReadAsync(filling.AsMemory(0, BufferSize), stopReading.Token);
            int read;
            while ((read = await reading) > 0)
            {
                if (position + read > pack.Size)
                {
                    reading = null;
                    if (tagWriting is not null) await tagWriting;
                    await DropPartialAsync(file, partialPath, tagPath);
                    file = null;
                    throw new ContentException($"Pack '{pack.File}' from {SafeUrl.Show(url)} is larger than the {pack.Size} bytes the catalog says; it was not kept.");
                }
                (filling, draining) = (draining, filling);
                reading = response.ReadAsync(filling.AsMemory(0, BufferSize), stopReading.Token);
                var writing = file.WriteAsync(draining.AsMemory(0, read), cancel);
                hash.AppendData(draining, 0, read);
                await writing;
                position += read;
                shared.Reached(position);
                budget.Reached(position);
            }
            reading = null;
            if (tagWriting is not null) await tagWriting;
            if (position < pack.Size)
                throw new TransientFault($"the connection ended after {position} of {pack.Size} bytes of pack '{pack.File}'");
            // No fsync: a killed process leaves its written bytes to the OS, and after a power
            // loss the first open in the next process hashes the pack again and drops it if bad.
        }
        finally
        {
            // A read still under way is stopped, and its buffer goes back only once it has ended.
            if (reading is not null)
            {
                await stopReading.CancelAsync();
                try { await reading; }
                catch (Exception) { } // the fault that brought us here is the one to report
            }
            // Nothing of this attempt writes on once it has ended, so the next one sees its files as they are.
            if (tagWriting is not null)
            {
                try { await tagWriting; }
                catch (Exception) { } // as above
            }
            if (file is not null) await file.DisposeAsync();
            response?.Dispose();
            ArrayPool<byte>.Shared.Return(filling);
            ArrayPool<byte>.Shared.Return(draining);
        }

        return await TryFinishAsync(pack, partialPath, finalPath, tagPath, Convert.ToHexStringLower(hash.GetHashAndReset()), url, passedCheck, mayStartClean);
    }

    private static FileStream OpenPartial(string path, FileMode mode) =>
        new(path, mode, FileAccess.ReadWrite, FileShare.None, 0, FileOptions.Asynchronous);

    private static async Task DropPartialAsync(FileStream? open, string partialPath, string tagPath)
    {
        if (open is not null) await open.DisposeAsync();
        DeletePartial(partialPath, tagPath);
    }

    /// <summary>
    /// Checks the finished partial file and moves it into place. On a mismatch the file is
    /// deleted; returns false when one clean download is still worth trying, throws otherwise.
    /// </summary>
    private async Task<bool> TryFinishAsync(CatalogPack pack, string partialPath, string finalPath, string tagPath,
        string? sha256, Uri url, Action passedCheck, bool mayStartClean)
    {
        if (sha256 is null)
        {
            await using var file = new FileStream(partialPath, FileMode.Open, FileAccess.Read, FileShare.Read, 0, FileOptions.Asynchronous);
            sha256 = Convert.ToHexStringLower(await SHA256.HashDataAsync(file));
        }
        if (sha256 != pack.Sha256 || new FileInfo(partialPath).Length != pack.Size)
        {
            DeletePartial(partialPath, tagPath);
            if (mayStartClean) return false;
            throw new ContentException($"Pack '{pack.File}' from {SafeUrl.Show(url)} failed its check: its SHA-256 is {sha256}, the catalog says {pack.Sha256}; it was not kept.");
        }
        passedCheck();
        File.Move(partialPath, finalPath, overwrite: true);
        File.Delete(tagPath);
        cache.RememberVerified(finalPath, pack);
        return true;
    }

    private static long ResumableLength(CatalogPack pack, string partialPath, string tagPath)
    {
        var partial = new FileInfo(partialPath);
        if (!partial.Exists) return 0;
        if (File.Exists(tagPath) && partial.Length <= pack.Size) return partial.Length;
        DeletePartial(partialPath, tagPath);
        return 0;
    }

    /// <summary>Hashes the first bytes of the file and leaves it positioned after them.</summary>
    private static async Task HashPrefixAsync(FileStream file, long length, IncrementalHash hash, byte[] buffer, CancellationToken cancel)
    {
        file.Position = 0;
        var left = length;
        while (left > 0)
        {
            var read = await file.ReadAsync(buffer.AsMemory(0, (int)Math.Min(BufferSize, left)), cancel);
            if (read == 0) throw new IOException("The partial file got shorter while it was read.");
            hash.AppendData(buffer, 0, read);
            left -= read;
        }
    }

    private static void DeletePartial(string partialPath, string tagPath)
    {
        File.Delete(partialPath);
        File.Delete(tagPath);
    }
}
