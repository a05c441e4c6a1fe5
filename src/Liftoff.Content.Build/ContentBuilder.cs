using System.Security.Cryptography;
using System.Text.Json;
using Liftoff.Content.Build.History;
using Liftoff.Content.Build.Layout;
using Liftoff.Content.Format;

namespace Liftoff.Content.Build;

/// <summary>
/// Builds content for a static host: from a content folder and a layout it writes
/// packs/NAME-HASH.zip for every group, catalog.json and its signature catalog.json.sig into
/// the output folder. The same input gives the same bytes, so an unchanged pack keeps its
/// file name and hash and no client downloads it again.
/// </summary>
public static class ContentBuilder
{
    /// <summary>How many catalogs, the new one included, keep their packs on the host by default.</summary>
    internal const int DefaultKeptCatalogs = 3;

    /// <summary>
    /// Builds the content; the packs of the new catalog and of the <paramref name="keptCatalogs"/> - 1
    /// catalogs published before it stay in packs/, and every other file there is removed.
    /// </summary>
    public static BuildResult Build(ContentLayout layout, string contentFolder, string outputFolder, string privateKeyPem, int keptCatalogs = DefaultKeptCatalogs)
    {
        ArgumentNullException.ThrowIfNull(layout);
        ArgumentOutOfRangeException.ThrowIfLessThan(keptCatalogs, 1);
        var contentRoot = Path.GetFullPath(contentFolder);
        if (!Directory.Exists(contentRoot)) throw new DirectoryNotFoundException($"Content folder {contentRoot} does not exist.");
        Validate(layout);

        var output = Path.GetFullPath(outputFolder);
        var published = CatalogHistory.Read(output);
        var packsFolder = Path.Combine(output, "packs");
        Directory.CreateDirectory(packsFolder);

        var packs = new List<CatalogPack>();
        var packOfGroup = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var group in layout.Groups)
        {
            var bytes = PackWriter.Write(group.Entries.Select(e => (e.Key, File.ReadAllBytes(ContentPath(contentRoot, e, group)))));
            var sha256 = Convert.ToHexStringLower(SHA256.HashData(bytes));
            var file = $"{group.Name}-{sha256[..16]}.zip";
            WriteAtomically(Path.Combine(packsFolder, file), bytes);
            packs.Add(new CatalogPack(file, bytes.LongLength, sha256, group.Placement));
            packOfGroup[group.Name] = file;
        }

        var groups = layout.Groups.ToDictionary(g => g.Name, StringComparer.Ordinal);
        var entries = new List<CatalogEntry>();
        foreach (var group in layout.Groups)
        {
            var dependencies = DependencyClosure(group, groups).Select(g => packOfGroup[g]).ToList();
            foreach (var entry in group.Entries)
                entries.Add(new CatalogEntry(entry.Key, entry.Kind, packOfGroup[group.Name], dependencies,
                    [.. group.Labels.Concat(entry.Labels).Distinct(StringComparer.Ordinal)]));
        }

        var catalog = new CatalogDocument(layout.Version,
            [.. packs.OrderBy(p => p.File, StringComparer.Ordinal)],
            [.. entries.OrderBy(e => e.Key, StringComparer.Ordinal)]);
        var catalogBytes = JsonSerializer.SerializeToUtf8Bytes(catalog, CatalogJson.Default.CatalogDocument);
        var signature = CatalogSignature.Sign(catalogBytes, privateKeyPem);

        // The history first: a build that fails after it leaves the catalog it names as the one served.
        var history = CatalogHistory.After(published, packOfGroup.Values, keptCatalogs);
        CatalogHistory.Write(output, history, WriteAtomically);
        WriteAtomically(Path.Combine(output, "catalog.json.sig"), signature);
        WriteAtomically(Path.Combine(output, "catalog.json"), catalogBytes);
        // Only once the new catalog is served, and never the packs of the catalogs just before it:
        // a client that read one of those a moment ago still finds its packs.
        var kept = history.SelectMany(c => c.Packs).Concat(packOfGroup.Values).ToHashSet(StringComparer.Ordinal);
        foreach (var stale in Directory.EnumerateFiles(packsFolder).Where(f => !kept.Contains(Path.GetFileName(f))))
            File.Delete(stale);
        return new BuildResult(catalog, packOfGroup, output);
    }

    private static void Validate(ContentLayout layout)
    {
        var groupNames = new HashSet<string>(StringComparer.Ordinal);
        var keys = new HashSet<string>(StringComparer.Ordinal);
        foreach (var group in layout.Groups)
        {
            if (string.IsNullOrEmpty(group.Name) || !group.Name.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_' or '.') || group.Name.StartsWith('.'))
                throw new InvalidDataException($"Group name '{group.Name}' may hold only letters, digits, '-', '_' and '.', and not start with '.'.");
            if (!groupNames.Add(group.Name)) throw new InvalidDataException($"Group '{group.Name}' is listed twice.");
            foreach (var entry in group.Entries)
            {
                if (string.IsNullOrEmpty(entry.Key)) throw new InvalidDataException($"An entry of group '{group.Name}' has no key.");
                if (!keys.Add(entry.Key)) throw new InvalidDataException($"Key '{entry.Key}' is listed twice.");
            }
        }
        foreach (var group in layout.Groups)
            foreach (var dependency in group.Dependencies)
                if (!groupNames.Contains(dependency) || dependency == group.Name)
                    throw new InvalidDataException($"Group '{group.Name}' depends on '{dependency}', which is no other group of the layout.");
    }

    private static List<string> DependencyClosure(LayoutGroup group, Dictionary<string, LayoutGroup> groups)
    {
        var found = new List<string>();
        var queue = new Queue<string>(group.Dependencies);
        while (queue.TryDequeue(out var name))
        {
            if (name == group.Name || found.Contains(name)) continue;
            found.Add(name);
            foreach (var next in groups[name].Dependencies) queue.Enqueue(next);
        }
        return found;
    }

    private static string ContentPath(string contentRoot, LayoutEntry entry, LayoutGroup group)
    {
        var path = Path.GetFullPath(Path.Combine(contentRoot, entry.Path));
        // Relative to the root, so a root given with or without a trailing separator reads the same.
        var relative = Path.GetRelativePath(contentRoot, path);
        if (relative == "." || relative == ".." || relative.StartsWith(".." + Path.DirectorySeparatorChar, StringComparison.Ordinal) || Path.IsPathRooted(relative))
            throw new InvalidDataException($"Entry '{entry.Key}' of group '{group.Name}' has path '{entry.Path}', which is outside the content folder {contentRoot}.");
        if (!File.Exists(path))
            throw new FileNotFoundException($"Entry '{entry.Key}' of group '{group.Name}' names {path}, which does not exist.", path);
        return path;
    }

    private static void WriteAtomically(string path, byte[] bytes)
    {
        var temporary = path + ".tmp";
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
    }
}
