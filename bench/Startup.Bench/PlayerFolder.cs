using System.Diagnostics;
using System.Text.Json;

namespace Startup.Bench;

/// <summary>
/// A whole player in a temp folder: a copy of this benchmark's output, which the player's
/// project reference fills with the player, its resources and the sample game. Its
/// player.json and its cache belong to the benchmark; the folder is deleted when disposed.
/// </summary>
internal sealed class PlayerFolder : IAsyncDisposable
{
    private PlayerFolder(string path) => Path = path;

    public string Path { get; }

    public string CacheFolder => System.IO.Path.Combine(Path, "ContentCache");

    public static PlayerFolder CopyOfThisBuild()
    {
        var target = Directory.CreateTempSubdirectory("liftoff-bench-player-").FullName;
        var source = AppContext.BaseDirectory.TrimEnd(System.IO.Path.DirectorySeparatorChar);
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var relative = System.IO.Path.GetRelativePath(source, file);
            // What a player made for itself when run in place is not part of the build.
            if (relative.StartsWith("ContentCache", StringComparison.Ordinal) || relative.StartsWith("SampleContent", StringComparison.Ordinal)) continue;
            var copy = System.IO.Path.Combine(target, relative);
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        return new PlayerFolder(target);
    }

    /// <summary>Writes player.json: the shipped settings with the given ones on top.</summary>
    public void WriteSettings(IReadOnlyDictionary<string, object?> settings)
    {
        var file = System.IO.Path.Combine(Path, "player.json");
        var shipped = JsonSerializer.Deserialize<Dictionary<string, object?>>(File.ReadAllText(System.IO.Path.Combine(AppContext.BaseDirectory, "player.json")))!;
        foreach (var (name, value) in settings) shipped[name] = value;
        File.WriteAllText(file, JsonSerializer.Serialize(shipped));
    }

    public void EmptyCache()
    {
        if (Directory.Exists(CacheFolder)) Directory.Delete(CacheFolder, recursive: true);
    }

    /// <summary>Starts one of the folder's programs ("Liftoff.Player.dll" or this benchmark) with its output read by the caller.</summary>
    public ProcessStartInfo StartInfo(string program, IEnumerable<string> args, IReadOnlyDictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = Path,
        };
        start.ArgumentList.Add(System.IO.Path.Combine(Path, program));
        foreach (var arg in args) start.ArgumentList.Add(arg);
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) start.Environment[name] = value;
        return start;
    }

    public ValueTask DisposeAsync()
    {
        if (Directory.Exists(Path)) Directory.Delete(Path, recursive: true);
        return ValueTask.CompletedTask;
    }
}
