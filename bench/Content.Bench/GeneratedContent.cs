using System.Security.Cryptography;
using System.Text.Json;
using Liftoff.Content.Format;

namespace Content.Bench;

/// <summary>
/// Hosted content made up for a benchmark: a host folder (catalog.json, its signature and
/// packs/FILE) and a built-in folder holding the same signed catalog, as a player ships it.
/// Packs are random bytes: downloading only checks a pack's size and SHA-256, so they need
/// not be archives, and incompressible bytes keep the transfer honest.
/// </summary>
internal sealed record GeneratedContent(string HostFolder, string BuiltInFolder, string PublicKey, IReadOnlyList<CatalogPack> Packs, string CatalogPath)
{
    public const string EveryPackLabel = "everything";

    public long TotalBytes => Packs.Sum(p => p.Size);

    public IEnumerable<string> PackPaths => Packs.Select(p => Path.Combine(HostFolder, "packs", p.File));

    /// <summary>Where a server over the host folder serves each pack.</summary>
    public IReadOnlyList<Uri> PackUrls(Uri server) => Packs.Select(p => new Uri(server, "packs/" + p.File)).ToList();

    /// <summary>Packs of random bytes, one text entry in each, all under the one label.</summary>
    public static GeneratedContent WithPacks(ScratchFolder scratch, int packCount, long totalBytes)
    {
        var host = scratch.Sub("host");
        var packsFolder = Directory.CreateDirectory(Path.Combine(host, "packs")).FullName;
        var packSize = totalBytes / packCount;
        var random = new Random(20261230);
        var buffer = new byte[1024 * 1024];
        var packs = new List<CatalogPack>(packCount);
        var entries = new List<CatalogEntry>(packCount);
        for (var i = 0; i < packCount; i++)
        {
            var file = $"pack-{i:000}.bin";
            using (var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256))
            using (var output = File.Create(Path.Combine(packsFolder, file)))
            {
                for (var left = packSize; left > 0; left -= buffer.Length)
                {
                    var chunk = buffer.AsSpan(0, (int)Math.Min(left, buffer.Length));
                    random.NextBytes(chunk);
                    hash.AppendData(chunk);
                    output.Write(chunk);
                }
                packs.Add(new CatalogPack(file, packSize, Convert.ToHexStringLower(hash.GetHashAndReset()), PackPlacement.Remote));
            }
            entries.Add(new CatalogEntry($"asset-{i:000}", EntryKinds.Text, file, [], [EveryPackLabel]));
        }
        return Publish(scratch, host, new CatalogDocument(1, packs, entries));
    }

    /// <summary>
    /// A catalog of many entries spread over packs that are not on the host (nothing here is
    /// downloaded): entry i sits in pack i / entriesPerPack and has the label "group-(i % groups)".
    /// </summary>
    public static GeneratedContent WithEntries(ScratchFolder scratch, int entryCount, int packCount, int groups)
    {
        var host = scratch.Sub("host");
        var entriesPerPack = (entryCount + packCount - 1) / packCount;
        var packs = Enumerable.Range(0, packCount)
            .Select(p => new CatalogPack($"pack-{p:0000}.bin", 1_000_000 + p, Convert.ToHexStringLower(SHA256.HashData(BitConverter.GetBytes(p))), PackPlacement.Remote))
            .ToList();
        var entries = Enumerable.Range(0, entryCount)
            .Select(i => new CatalogEntry($"assets/item-{i:000000}.txt", EntryKinds.Text, packs[i / entriesPerPack].File,
                i % 10 == 0 ? [packs[(i / entriesPerPack + 1) % packCount].File] : [], [$"group-{i % groups}", "items"]))
            .ToList();
        return Publish(scratch, host, new CatalogDocument(1, packs, entries));
    }

    private static GeneratedContent Publish(ScratchFolder scratch, string host, CatalogDocument document)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var bytes = JsonSerializer.SerializeToUtf8Bytes(document, CatalogJson.Default.CatalogDocument);
        var signature = CatalogSignature.Sign(bytes, key.ExportPkcs8PrivateKeyPem());
        var builtIn = scratch.Sub("built-in");
        foreach (var folder in new[] { host, builtIn })
        {
            File.WriteAllBytes(Path.Combine(folder, "catalog.json"), bytes);
            File.WriteAllBytes(Path.Combine(folder, "catalog.json.sig"), signature);
        }
        return new GeneratedContent(host, builtIn, Convert.ToBase64String(key.ExportSubjectPublicKeyInfo()), document.Packs, Path.Combine(builtIn, "catalog.json"));
    }
}
