namespace Liftoff.Player.Tests;

/// <summary>
/// A copy of the built player in a temp folder of its own, so that a player process gets its
/// own player.json, sample content and content cache, shared with no other test or theory row.
/// </summary>
public sealed class PlayerFolder : IDisposable
{
    // What a run of the player writes beside it; a copy starts without them.
    private static readonly string[] RunState = ["ContentCache", "SampleContent"];

    private readonly TempFolder _folder = new("liftoff-player-");

    /// <param name="playerJson">The player.json to start with; null keeps the shipped one.</param>
    public PlayerFolder(string? playerJson = null)
    {
        Copy(AppContext.BaseDirectory, Path, RunState);
        if (playerJson is not null) File.WriteAllText(System.IO.Path.Combine(Path, PlayerSettingsFile.FileName), playerJson);
    }

    public string Path => _folder.Path;

    private static void Copy(string from, string to, IReadOnlyCollection<string>? skipped = null)
    {
        foreach (var file in Directory.EnumerateFiles(from))
            File.Copy(file, System.IO.Path.Combine(to, System.IO.Path.GetFileName(file)));
        foreach (var folder in Directory.EnumerateDirectories(from))
        {
            var name = System.IO.Path.GetFileName(folder);
            if (skipped?.Contains(name) == true) continue;
            Copy(folder, Directory.CreateDirectory(System.IO.Path.Combine(to, name)).FullName);
        }
    }

    public void Dispose() => _folder.Dispose();
}
