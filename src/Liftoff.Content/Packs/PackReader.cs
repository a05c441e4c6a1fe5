using System.IO.Compression;
using Liftoff.Content.Cache;
using Liftoff.Content.Catalogs;

namespace Liftoff.Content.Packs;

/// <summary>
/// Reads entries out of packs. The zip is opened on the very file handle whose bytes were
/// just checked against the signed catalog, so what comes out is always from a verified pack.
/// </summary>
internal sealed class PackReader(PackCache cache)
{
    public async Task<byte[]> ReadEntryAsync(CatalogPack pack, string entryName, CancellationToken cancel)
    {
        await using var file = await cache.OpenVerifiedAsync(pack, cancel)
            ?? throw new ContentException($"Pack '{pack.File}' is not on the device with the size and SHA-256 the catalog says; download it first.");
        try
        {
            await using var zip = await ZipArchive.CreateAsync(file, ZipArchiveMode.Read, leaveOpen: true, entryNameEncoding: null, cancel);
            var entry = zip.GetEntry(entryName)
                ?? throw new ContentException($"Pack '{pack.File}' has no entry '{entryName}'.");
            await using var content = await entry.OpenAsync(cancel);
            using var bytes = new MemoryStream(entry.Length > 0 && entry.Length < int.MaxValue ? (int)entry.Length : 0);
            await content.CopyToAsync(bytes, cancel);
            return bytes.ToArray();
        }
        catch (InvalidDataException ex)
        {
            throw new ContentException($"Pack '{pack.File}' is not a readable zip archive: {ex.Message}", ex);
        }
    }
}
