using System.Text.Json.Nodes;
using Liftoff.Content.Build;
using Liftoff.Content.Build.Layout;

namespace Liftoff.Launcher.Tests;

/// <summary>
/// Builds the sample game's content for a static host: the game's code image under the game
/// code key and the scene Level1, both under the label "download", signed with a key made for this run.
/// </summary>
public static class SampleContent
{
    public static string SourceFolder => Path.Combine(AppContext.BaseDirectory, "SampleGame");

    public static ContentLayout Layout(long version = 1) => ContentLayout.Load(Path.Combine(SourceFolder, "content-layout.json")) with { Version = version };

    /// <summary>
    /// Builds into a host folder, a fresh one or one built before (a newer version published over
    /// it); <paramref name="gameCode"/> and <paramref name="level1"/> replace the code image's bytes
    /// and the scene's JSON, and <paramref name="withGameCode"/> false leaves the code key out.
    /// </summary>
    public static BuildResult Build(string hostFolder, ContentKeyPair key, long version = 1, byte[]? gameCode = null, bool withGameCode = true, string? level1 = null)
    {
        var source = Path.Combine(hostFolder + ".source");
        Directory.CreateDirectory(source);
        foreach (var file in Directory.EnumerateFiles(SourceFolder)) File.Copy(file, Path.Combine(source, Path.GetFileName(file)), true);
        if (gameCode is not null) File.WriteAllBytes(Path.Combine(source, "Game.dll"), gameCode);
        if (level1 is not null) File.WriteAllText(Path.Combine(source, "Level1.json"), level1);

        var layout = Layout(version);
        if (!withGameCode)
            layout = layout with
            {
                Groups = layout.Groups.Select(g => g with { Entries = g.Entries.Where(e => e.Key != LauncherBuildSettings.GameCodeKey).ToList() })
                    .Where(g => g.Entries.Count > 0)
                    .Select(g => g with { Dependencies = [] })
                    .ToList(),
            };
        return ContentBuilder.Build(layout, source, hostFolder, key.PrivateKeyPem);
    }

    /// <summary>The sample's Level1 with one more field set on its Game.LevelOne component.</summary>
    public static string Level1WithField(string name, float value)
    {
        var scene = JsonNode.Parse(File.ReadAllText(Path.Combine(SourceFolder, "Level1.json")))!;
        var level = scene["objects"]!.AsArray().Single(o => (string?)o!["name"] == "Level")!;
        level["components"]![0]!["fields"]![name] = value;
        return scene.ToJsonString();
    }

    /// <summary>The catalog that ships with the player: version 0, nothing in it.</summary>
    public static void BuildEmptyBuiltIn(string folder, ContentKeyPair key)
    {
        var empty = Path.Combine(folder + ".source");
        Directory.CreateDirectory(empty);
        ContentBuilder.Build(new ContentLayout { Version = 0, Groups = [] }, empty, folder, key.PrivateKeyPem);
    }
}
