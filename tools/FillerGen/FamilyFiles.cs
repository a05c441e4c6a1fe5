using System.Text;

namespace FillerGen;

/// <summary>Writes the generated folder, or tells how the folder on disk differs from what the generator makes.</summary>
public static class FamilyFiles
{
    private static readonly UTF8Encoding NoBom = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>Builds and verifies the family; throws with every missed target if one is missed.</summary>
    public static SortedDictionary<string, string> Generate()
    {
        var family = FamilyBuilder.Build();
        var failures = FamilyCheck.Failures(family);
        if (failures.Count > 0)
            throw new InvalidOperationException("The generated family misses its targets:\n" + string.Join('\n', failures));
        return SourceWriter.Files(family);
    }

    public static void Write(string folder)
    {
        var files = Generate();
        Directory.CreateDirectory(folder);
        foreach (var stale in Directory.GetFiles(folder, "*.cs"))
            if (!files.ContainsKey(Path.GetFileName(stale)))
                File.Delete(stale);
        foreach (var (name, text) in files)
        {
            string path = Path.Combine(folder, name);
            byte[] bytes = NoBom.GetBytes(text);
            if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
                File.WriteAllBytes(path, bytes);
        }
    }

    /// <summary>The names of files that are missing, stale, extra or different; empty when the folder is current.</summary>
    public static List<string> Differences(string folder)
    {
        var files = Generate();
        var differences = new List<string>();
        var onDisk = Directory.Exists(folder)
            ? Directory.GetFiles(folder, "*.cs").Select(Path.GetFileName).OfType<string>().ToHashSet(StringComparer.Ordinal)
            : [];
        foreach (var extra in onDisk.Where(n => !files.ContainsKey(n)).Order(StringComparer.Ordinal))
            differences.Add($"{extra}: not generated");
        foreach (var (name, text) in files)
        {
            string path = Path.Combine(folder, name);
            if (!onDisk.Contains(name))
                differences.Add($"{name}: missing");
            else if (!File.ReadAllBytes(path).AsSpan().SequenceEqual(NoBom.GetBytes(text)))
                differences.Add($"{name}: differs from the generator's output");
        }
        return differences;
    }
}
