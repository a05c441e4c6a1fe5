using System.Text.Json;
using Liftoff.Content.Format;

namespace Liftoff.Content.Build.History;

/// <summary>
/// The catalogs published before the current one, newest first, kept in the output folder as
/// catalog-history.json. A client may have fetched one of them a moment before a new build
/// replaced it, so their packs stay on the host until they fall out of the history.
/// </summary>
internal static class CatalogHistory
{
    public const string FileName = "catalog-history.json";

    /// <summary>
    /// The catalogs published so far, newest first: the one in the output folder, then its
    /// history. Read before anything is written, so a damaged history stops the build at once.
    /// </summary>
    public static List<PublishedCatalog> Read(string outputFolder)
    {
        var history = ReadHistory(outputFolder);
        // A build that failed after writing the history already put the served catalog at its front.
        if (ReadPublished(outputFolder) is { } published && !(history.Count > 0 && SameCatalog(history[0], published)))
            history.Insert(0, published);
        return history;
    }

    /// <summary>
    /// The history once <paramref name="packs"/> are published: the <paramref name="keptCatalogs"/> - 1
    /// newest earlier catalogs. A rebuild that changed no pack does not push an older catalog out.
    /// </summary>
    public static List<PublishedCatalog> After(List<PublishedCatalog> published, IReadOnlyCollection<string> packs, int keptCatalogs)
    {
        var earlier = published.Count > 0 && published[0].Packs.ToHashSet(StringComparer.Ordinal).SetEquals(packs) ? published.Skip(1) : published;
        return [.. earlier.Take(keptCatalogs - 1)];
    }

    public static void Write(string outputFolder, IReadOnlyList<PublishedCatalog> history, Action<string, byte[]> writeAtomically)
    {
        var path = Path.Combine(outputFolder, FileName);
        if (history.Count == 0) File.Delete(path);
        else writeAtomically(path, JsonSerializer.SerializeToUtf8Bytes(history, HistoryJson.Default.IReadOnlyListPublishedCatalog));
    }

    private static List<PublishedCatalog> ReadHistory(string outputFolder)
    {
        var path = Path.Combine(outputFolder, FileName);
        if (!File.Exists(path)) return [];
        try
        {
            var history = JsonSerializer.Deserialize(File.ReadAllBytes(path), HistoryJson.Default.IReadOnlyListPublishedCatalog);
            if (history is null || history.Any(c => c is null || c.Packs.Any(p => p is null)))
                throw new JsonException("it holds a null item");
            return [.. history];
        }
        catch (JsonException ex)
        {
            throw new InvalidDataException($"The catalog history {path} is damaged ({ex.Message}), so the packs its clients still use are unknown; nothing was built.", ex);
        }
    }

    private static PublishedCatalog? ReadPublished(string outputFolder)
    {
        var path = Path.Combine(outputFolder, "catalog.json");
        if (!File.Exists(path)) return null;
        try
        {
            var document = JsonSerializer.Deserialize(File.ReadAllBytes(path), CatalogJson.Default.CatalogDocument)
                ?? throw new JsonException("it is empty");
            return new PublishedCatalog(document.Version, [.. document.Packs.Select(p => p?.File ?? throw new JsonException("its pack list holds a null item"))]);
        }
        catch (JsonException ex)
        {
            throw new InvalidDataException($"The published catalog {path} cannot be read ({ex.Message}), so the packs its clients still use are unknown; nothing was built.", ex);
        }
    }

    private static bool SameCatalog(PublishedCatalog a, PublishedCatalog b) =>
        a.Version == b.Version && a.Packs.SequenceEqual(b.Packs, StringComparer.Ordinal);
}
