using System.Buffers;
using System.Net.Http.Headers;
using System.Security.Cryptography;
using Liftoff.Content.Cache;
using Liftoff.Content.Format;

namespace Liftoff.Content.Downloads;

/// <summary>
/// Downloads one pack into the cache: streams to packs/FILE.partial while hashing, resumes a
/// partial file with a range request guarded by If-Range and the ETag kept beside it, checks
/// size and SHA-256, and only then moves the file into place. Whatever fails its check is deleted.
/// </summary>
internal sealed class PackDownloader(HostClient host, PackCache cache)
{
    private const int BufferSize = 128 * 1024;

    public async Task DownloadAsync(CatalogPack pack, PositionCounter counter, CancellationToken cancel)
    {
        var url = host.PackUrl(pack.File);
        Directory.CreateDirectory(cache.PacksFolder);
        // An attempt answers false when the partial file it resumed turned out bad and was
        // deleted; one clean round follows, in which a bad pack is an error.
        if (await host.WithRetriesAsync(_ => AttemptAsync(pack, url, counter, mayStartClean: true, cancel), cancel)) return;
        await host.WithRetriesAsync(_ => AttemptAsync(pack, url, counter, mayStartClean: false, cancel), cancel);
    }

    private async Task<bool> AttemptAsync(CatalogPack pack, Uri url, PositionCounter counter, bool mayStartClean, CancellationToken cancel)
    {
        var finalPath = cache.CachedPath(pack);
        var partialPath = cache.PartialPath(pack);
        var tagPath = cache.TagPath(pack);
        var resumeFrom = ResumableLength(pack, partialPath, tagPath);
        if (resumeFrom == pack.Size)
        {
            // A kill after the last byte but before the move: check what is there.
            return await TryFinishAsync(pack, partialPath, finalPath, tagPath, null, url, mayStartClean);
        }

        using var request = new HttpRequestMessage(HttpMethod.Get, url);
        if (resumeFrom > 0)
        {
            if (EntityTagHeaderValue.TryParse(await File.ReadAllTextAsync(tagPath, cancel), out var tag))
            {
                request.Headers.Range = new RangeHeaderValue(resumeFrom, null);
                request.Headers.IfRange = new RangeConditionHeaderValue(tag);
            }
            else
            {
                DeletePartial(partialPath, tagPath);
                resumeFrom = 0;
            }
        }
        using var response = await host.SendAsync(request, cancel);
        var status = (int)response.Message.StatusCode;
        if (status == 416)
        {
            DeletePartial(partialPath, tagPath);
            throw new TransientFault($"the host refused the range of pack '{pack.File}'");
        }
        if (TransientFault.IsTransientStatus(status))
            throw new TransientFault($"the host answered {status} {response.Message.ReasonPhrase}");
        if (status is not (200 or 206))
            throw new ContentException($"Pack '{pack.File}' could not be downloaded from {SafeUrl.Show(url)}: the host answered {status} {response.Message.ReasonPhrase}.");

        var append = status == 206;
        if (append && (resumeFrom == 0 || response.Message.Content.Headers.ContentRange?.From != resumeFrom))
        {
            DeletePartial(partialPath, tagPath);
            throw new TransientFault($"the host answered a range of pack '{pack.File}' that was not asked for");
        }
        if (!append)
        {
            // The old bytes go before the new tag is written, so no kill can pair them.
            DeletePartial(partialPath, tagPath);
            resumeFrom = 0;
        }
        var etag = response.Message.Headers.ETag;
        if (etag is { IsWeak: false }) await File.WriteAllTextAsync(tagPath, etag.ToString(), cancel);
        else File.Delete(tagPath);

        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var filling = ArrayPool<byte>.Shared.Rent(BufferSize);
        var draining = ArrayPool<byte>.Shared.Rent(BufferSize);
        Task<int>? reading = null;
        using var stopReading = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        try
        {
            await using (var file = new FileStream(partialPath, append ? FileMode.Open : FileMode.Create, FileAccess.ReadWrite, FileShare.None, 0, FileOptions.Asynchronous))
            {
                if (append)
                {
                    await HashPrefixAsync(file, resumeFrom, hash, filling, cancel);
                    file.Position = resumeFrom;
                }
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
                        await file.DisposeAsync();
                        DeletePartial(partialPath, tagPath);
                        throw new ContentException($"Pack '{pack.File}' from {SafeUrl.Show(url)} is larger than the {pack.Size} bytes the catalog says; it was not kept.");
                    }
                    (filling, draining) = (draining, filling);
                    reading = response.ReadAsync(filling.AsMemory(0, BufferSize), stopReading.Token);
                    var writing = file.WriteAsync(draining.AsMemory(0, read), cancel);
                    hash.AppendData(draining, 0, read);
                    await writing;
                    position += read;
                    counter.Reached(position);
                }
                reading = null;
                if (position < pack.Size)
                {
                    await file.FlushAsync(cancel);
                    throw new TransientFault($"the connection ended after {position} of {pack.Size} bytes of pack '{pack.File}'");
                }
                // No fsync: a killed process leaves its written bytes to the OS, and after a power
                // loss the first open in the next process hashes the pack again and drops it if bad.
            }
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
            ArrayPool<byte>.Shared.Return(filling);
            ArrayPool<byte>.Shared.Return(draining);
        }

        return await TryFinishAsync(pack, partialPath, finalPath, tagPath, Convert.ToHexStringLower(hash.GetHashAndReset()), url, resumeFrom > 0 && mayStartClean);
    }

    /// <summary>
    /// Checks the finished partial file and moves it into place. On a mismatch the file is
    /// deleted; returns false when one clean download is still worth trying, throws otherwise.
    /// </summary>
    private async Task<bool> TryFinishAsync(CatalogPack pack, string partialPath, string finalPath, string tagPath,
        string? sha256, Uri url, bool mayStartClean)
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
