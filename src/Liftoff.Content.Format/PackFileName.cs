namespace Liftoff.Content.Format;

/// <summary>
/// Pack file names come from catalogs, which come from outside: only a plain file name may
/// become a path, so no catalog can make the cache read or write outside its folder.
/// </summary>
public static class PackFileName
{
    private static readonly char[] Forbidden = ['/', '\\', ':', '\0', .. Path.GetInvalidFileNameChars()];

    /// <summary>Suffixes the cache uses for its own files beside a pack.</summary>
    public const string PartialSuffix = ".partial";
    public const string TagSuffix = ".etag";

    public static bool IsValid(string? name) =>
        !string.IsNullOrWhiteSpace(name)
        && name.Length <= 200
        && name is not "." and not ".."
        && !name.StartsWith('.')
        && name.IndexOfAny(Forbidden) < 0
        && !name.Any(char.IsControl)
        && !name.EndsWith(PartialSuffix, StringComparison.OrdinalIgnoreCase)
        && !name.EndsWith(TagSuffix, StringComparison.OrdinalIgnoreCase)
        && Path.GetFileName(name) == name;

    /// <summary>The path of a pack inside a folder; throws when the name could reach outside it.</summary>
    public static string Resolve(string folder, string name)
    {
        if (!IsValid(name)) throw new ContentException($"Pack file name '{SafeText.Show(name)}' is not a plain file name; it was refused.");
        var root = Path.GetFullPath(folder);
        var path = Path.GetFullPath(Path.Combine(root, name));
        if (!string.Equals(Path.GetDirectoryName(path), root.TrimEnd(Path.DirectorySeparatorChar), StringComparison.Ordinal))
            throw new ContentException($"Pack file name '{SafeText.Show(name)}' resolves outside the folder {root}; it was refused.");
        return path;
    }
}
