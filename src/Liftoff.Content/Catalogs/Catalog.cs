using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using Liftoff.Content.Format;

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
    // Entries stay bytes of the file until one is asked for: a large catalog is mostly entries nobody looks up.
    private readonly EntryTable _entries;
    private readonly Dictionary<string, List<int>> _byLabel;

    internal Catalog(string source, long version, Dictionary<string, CatalogPack> packs, EntryTable entries, Dictionary<string, List<int>> byLabel)
    {
        Source = source;
        Version = version;
        _packs = packs;
        _entries = entries;
        _byLabel = byLabel;
    }

    /// <summary>Where the catalog came from (a file or a URL), for error messages.</summary>
    public string Source { get; }

    public long Version { get; }

    public IReadOnlyCollection<CatalogPack> Packs => _packs.Values;

    /// <summary>
    /// Reads and checks a signed catalog; throws a <see cref="ContentException"/> naming the source when it is refused.
    /// The signature is checked over the exact bytes before any of them is parsed; the catalog keeps the bytes.
    /// </summary>
    public static Catalog Read(byte[] catalogBytes, byte[]? signatureFile, ECDsa publicKey, string source)
    {
        if (signatureFile is null)
            throw new ContentException($"Catalog {source} has no signature (catalog.json.sig); it was refused.");
        if (!CatalogSignature.Verify(catalogBytes, signatureFile, publicKey))
            throw new ContentException($"Catalog {source} does not match its signature; it was refused.");
        return CatalogParser.Parse(catalogBytes, source);
    }

    /// <summary>A catalog of version 0 with no packs and no entries, in place of one that does not exist.</summary>
    public static Catalog Empty(string source) =>
        new(source, 0, new Dictionary<string, CatalogPack>(StringComparer.Ordinal), new EntryTable([]), new Dictionary<string, List<int>>(StringComparer.Ordinal));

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
            // The pack, then its dependencies: the order of the location's own packs; a plain
            // loop, as a measure in a new process runs it once and pays for every first call.
            Add(location.Pack, location);
            foreach (var name in location.Dependencies) Add(name, location);
        }
        return packs;

        void Add(string name, ResourceLocation location)
        {
            if (!seen.Add(name)) return;
            packs.Add(FindPack(name)
                ?? throw new ContentException($"Pack '{SafeText.Show(name)}' of '{SafeText.Show(location.Key)}' is not in catalog version {Version} in use."));
        }
    }

    public bool TryFindEntry(string key, [NotNullWhen(true)] out CatalogEntry? entry, [NotNullWhen(true)] out ResourceLocation? location)
    {
        var index = _entries.Find(key);
        entry = index < 0 ? null : EntryDecoder.Decode(_entries.Json(index), _packs, withLabels: true);
        location = entry is null ? null : LocationOf(entry);
        return entry is not null;
    }

    /// <summary>Locations whose key or one of whose labels is the given key; one per match, so an entry may come twice.</summary>
    public IEnumerable<ResourceLocation> Match(string keyOrLabel)
    {
        var byKey = _entries.Find(keyOrLabel);
        if (byKey >= 0) yield return LocationAt(byKey);
        if (_byLabel.TryGetValue(keyOrLabel, out var byLabel))
            foreach (var entry in byLabel) yield return LocationAt(entry);
    }

    private ResourceLocation LocationAt(int entry) => LocationOf(EntryDecoder.Decode(_entries.Json(entry), _packs, withLabels: false));

    private static ResourceLocation LocationOf(CatalogEntry entry) =>
        ResourceLocation.Share(entry.Key, entry.Kind, entry.Pack, entry.Dependencies);

    internal static ContentException Malformed(string source, string why) =>
        new($"Catalog {source} is malformed: {why}; it was refused.");
}
