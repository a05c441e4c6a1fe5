using System.IO.Compression;
using Liftoff.Content.Cache;
using Liftoff.Content.Format;

namespace Liftoff.Content.Packs;

/// <summary>
/// Reads entries out of packs, opening the zip on the file handle the cache checked against the
/// signed catalog. With <c>hashAgain</c> (text assets: the game's code image is one) that
/// handle's bytes are hashed just before the read, unless this process hashed the file as it
/// wrote it and its size and write time are unchanged since. Without it, a check earlier in
/// this process is trusted while the file's size and write time are unchanged. Neither stops
/// another process that writes the file while it is open. A signed pack can still be built to
/// hurt its reader: an entry is read into a buffer of the size its zip headers declare, never
/// further, and no entry may declare more than the cap.
/// </summary>
internal sealed class PackReader(PackCache cache, long maxEntryBytes)
{
    private readonly long _maxEntryBytes = Math.Min(maxEntryBytes, Array.MaxLength);

    public async Task<byte[]> ReadEntryAsync(CatalogPack pack, string entryName, bool hashAgain, CancellationToken cancel)
    {
        await using var file = await cache.OpenVerifiedAsync(pack, hashUnlessWrittenHere: hashAgain, cancel)
            ?? throw new ContentException($"Pack '{pack.File}' is not on the device with the size and SHA-256 the catalog says; download it first.");
        try
        {
            await using var zip = await ZipArchive.CreateAsync(file, ZipArchiveMode.Read, leaveOpen: true, entryNameEncoding: null, cancel);
            var entry = zip.GetEntry(entryName)
                ?? throw new ContentException($"Pack '{pack.File}' has no entry '{SafeText.Show(entryName)}'.");
            var declared = entry.Length;
            if (declared > _maxEntryBytes)
                throw new ContentException($"Pack '{pack.File}' entry '{SafeText.Show(entryName)}' declares {declared} bytes, more than the {_maxEntryBytes} bytes an entry may have; it was not read.");
            var bytes = new byte[declared];
            await using var content = await entry.OpenAsync(cancel);
            var read = await content.ReadAtLeastAsync(bytes, bytes.Length, throwOnEndOfStream: false, cancel);
            if (read < declared)
                throw new ContentException($"Pack '{pack.File}' entry '{SafeText.Show(entryName)}' ends after {read} of the {declared} bytes it declares.");
            return bytes;
        }
        catch (InvalidDataException ex)
        {
            throw new ContentException($"Pack '{pack.File}' is not a readable zip archive: {ex.Message}", ex);
        }
    }
}
