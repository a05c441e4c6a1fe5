using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text.Json;

namespace Liftoff.Content.Catalogs;

/// <summary>
/// A catalog that passed its signature and its checks, indexed for look-ups. Immutable, so
/// background work can keep using the one it started with while a newer one takes its place.
/// </summary>
internal sealed class Catalog
{
    /// <summary>The largest size a pack may declare; far above any real pack, far below where sums of sizes overflow.</summary>
    public const long MaxPackSize = 1L << 40;

    /// <summary>The largest total the packs of one catalog may declare, so that no sum of sizes or of progress overflows.</summary>
    public const long MaxTotalSize = 1L << 50;

    private readonly Dictionary<string, CatalogPack> _packs;
    // Locations are made when asked for: a large catalog is mostly entries nobody looks up.
    private readonly Dictionary<string, CatalogEntry> _byKey;
    private readonly Dictionary<string, List<CatalogEntry>> _byLabel;

    private Catalog(CatalogDocument document, string source)
    {
        Document = document;
        Source = source;
        _packs = new Dictionary<string, CatalogPack>(document.Packs.Count, StringComparer.Ordinal);
        var total = 0L;
        // The serializer refuses null fields but not null list items; those are checked here.
        foreach (var pack in document.Packs)
        {
            if (pack is null) throw Malformed(source, "its pack list holds a null item");
            if (!PackFileName.IsValid(pack.File))
                throw Malformed(source, $"pack file name '{SafeText.Show(pack.File)}' is not a plain file name");
            if (pack.Size < 0) throw Malformed(source, $"pack '{pack.File}' has a negative size");
            if (pack.Size > MaxPackSize)
                throw Malformed(source, $"pack '{pack.File}' declares {pack.Size} bytes, more than the {MaxPackSize} a pack may have");
            if (pack.Size > MaxTotalSize - total)
                throw Malformed(source, $"its packs declare more than {MaxTotalSize} bytes in total");
            total += pack.Size;
            if (pack.Sha256.Length != 64 || !pack.Sha256.All(char.IsAsciiHexDigitLower))
                throw Malformed(source, $"pack '{pack.File}' has no lowercase hex SHA-256");
            if (!_packs.TryAdd(pack.File, pack)) throw Malformed(source, $"pack '{pack.File}' is listed twice");
        }

        _byKey = new Dictionary<string, CatalogEntry>(document.Entries.Count, StringComparer.Ordinal);
        _byLabel = new Dictionary<string, List<CatalogEntry>>(StringComparer.Ordinal);
        foreach (var entry in document.Entries)
        {
            if (entry is null) throw Malformed(source, "its entry list holds a null item");
            if (string.IsNullOrEmpty(entry.Key) || string.IsNullOrEmpty(entry.Kind))
                throw Malformed(source, "an entry has no key or no kind");
            RequirePack(entry, entry.Pack, source);
            foreach (var pack in entry.Dependencies) RequirePack(entry, pack, source);
            if (!_byKey.TryAdd(entry.Key, entry)) throw Malformed(source, $"key '{SafeText.Show(entry.Key)}' is listed twice");
            foreach (var label in entry.Labels)
                Index(label ?? throw Malformed(source, $"entry '{SafeText.Show(entry.Key)}' has a null label"), entry);
        }
    }

    public CatalogDocument Document { get; }

    /// <summary>Where the catalog came from (a file or a URL), for error messages.</summary>
    public string Source { get; }

    public long Version => Document.Version;

    public IReadOnlyCollection<CatalogPack> Packs => _packs.Values;

    /// <summary>Reads and checks a signed catalog; throws a <see cref="ContentException"/> naming the source when it is refused.</summary>
    public static Catalog Read(byte[] catalogBytes, byte[]? signatureFile, ECDsa publicKey, string source)
    {
        if (signatureFile is null)
            throw new ContentException($"Catalog {source} has no signature (catalog.json.sig); it was refused.");
        if (!CatalogSignature.Verify(catalogBytes, signatureFile, publicKey))
            throw new ContentException($"Catalog {source} does not match its signature; it was refused.");
        CatalogDocument? document;
        try { document = JsonSerializer.Deserialize(catalogBytes, CatalogJson.Default.CatalogDocument); }
        catch (JsonException ex) { throw new ContentException($"Catalog {source} is malformed ({ex.Message}); it was refused.", ex); }
        if (document is null) throw Malformed(source, "it is empty");
        return new Catalog(document, source);
    }

    /// <summary>A catalog of version 0 with no packs and no entries, in place of one that does not exist.</summary>
    public static Catalog Empty(string source) => new(new CatalogDocument(0, [], []), source);

    public CatalogPack? FindPack(string file) => _packs.GetValueOrDefault(file);

    /// <summary>The distinct packs of the locations and their dependencies, in the order first named.</summary>
    public List<CatalogPack> PacksOf(IEnumerable<ResourceLocation>? locations)
    {
        if (locations is null) throw new ContentException("The list of resource locations is missing.");
        var packs = new List<CatalogPack>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var location in locations)
        {
            if (location is null) throw new ContentException("The list of resource locations holds a missing location.");
            foreach (var name in location.AllPacks())
            {
                if (!seen.Add(name)) continue;
                packs.Add(FindPack(name)
                    ?? throw new ContentException($"Pack '{SafeText.Show(name)}' of '{SafeText.Show(location.Key)}' is not in catalog version {Version} in use."));
            }
        }
        return packs;
    }

    public bool TryFindEntry(string key, [NotNullWhen(true)] out CatalogEntry? entry, [NotNullWhen(true)] out ResourceLocation? location)
    {
        var found = _byKey.TryGetValue(key, out entry);
        location = found ? LocationOf(entry!) : null;
        return found;
    }

    /// <summary>Locations whose key or one of whose labels is the given key; one per match, so an entry may come twice.</summary>
    public IEnumerable<ResourceLocation> Match(string keyOrLabel)
    {
        if (_byKey.TryGetValue(keyOrLabel, out var byKey)) yield return LocationOf(byKey);
        if (_byLabel.TryGetValue(keyOrLabel, out var byLabel))
            foreach (var entry in byLabel) yield return LocationOf(entry);
    }

    private void RequirePack(CatalogEntry entry, string pack, string source)
    {
        if (pack is null) throw Malformed(source, $"entry '{SafeText.Show(entry.Key)}' has a null dependency");
        if (!_packs.ContainsKey(pack))
            throw Malformed(source, $"entry '{SafeText.Show(entry.Key)}' names pack '{SafeText.Show(pack)}', which the catalog does not list");
    }

    private static ResourceLocation LocationOf(CatalogEntry entry) =>
        ResourceLocation.Share(entry.Key, entry.Kind, entry.Pack, entry.Dependencies);

    private void Index(string name, CatalogEntry entry)
    {
        if (!_byLabel.TryGetValue(name, out var list)) _byLabel[name] = list = [];
        list.Add(entry);
    }

    private static ContentException Malformed(string source, string why) =>
        new($"Catalog {source} is malformed: {why}; it was refused.");
}
