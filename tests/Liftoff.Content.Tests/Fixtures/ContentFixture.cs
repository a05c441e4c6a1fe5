using System.Text;
using Liftoff.Content.Build.Layout;
using Liftoff.Content.Build;
using Liftoff.Content.Format;

namespace Liftoff.Content.Tests.Fixtures;

/// <summary>
/// A small content folder and its layout: a local "base" pack, and remote "code", "shared"
/// and "scenes" packs labelled "download" (code depends on shared). File bytes come from a
/// fixed seed, so a rebuild gives the same packs unless a file is changed on purpose.
/// </summary>
public sealed class ContentFixture
{
    public const string Label = "download";
    public const string CodeKey = "Game.dll.bytes";
    public const string SharedKey = "Shared.txt";
    public const string IntroKey = "Intro.txt";
    public const string SceneKey = "Level1";

    public ContentFixture(string root, ContentKeyPair keys)
    {
        Root = root;
        Keys = keys;
        ContentFolder = Path.Combine(root, "content");
        Directory.CreateDirectory(ContentFolder);
        var random = new Random(1234);
        var code = new byte[300 * 1024]; // incompressible, so a pack is large enough to cut mid-way
        random.NextBytes(code);
        Write("Game.dll", code);
        Write("Shared.txt", Encoding.UTF8.GetBytes("shared text\n"));
        Write("Intro.txt", Encoding.UTF8.GetBytes("built-in intro\n"));
        Write("Level1.json", Encoding.UTF8.GetBytes("""{"name":"Level1","objects":[{"name":"Track"}]}"""));
    }

    public string Root { get; }

    public string ContentFolder { get; }

    public ContentKeyPair Keys { get; }

    public byte[] Read(string file) => File.ReadAllBytes(Path.Combine(ContentFolder, file));

    public void Write(string file, byte[] bytes) => File.WriteAllBytes(Path.Combine(ContentFolder, file), bytes);

    public static ContentLayout Layout(long version) => new()
    {
        Version = version,
        Groups =
        [
            new LayoutGroup { Name = "base", Placement = PackPlacement.Local, Entries = [new LayoutEntry { Key = IntroKey, Path = "Intro.txt" }] },
            new LayoutGroup { Name = "shared", Labels = [Label], Entries = [new LayoutEntry { Key = SharedKey, Path = "Shared.txt" }] },
            new LayoutGroup { Name = "code", Labels = [Label], Dependencies = ["shared"], Entries = [new LayoutEntry { Key = CodeKey, Path = "Game.dll" }] },
            new LayoutGroup { Name = "scenes", Labels = [Label], Entries = [new LayoutEntry { Key = SceneKey, Path = "Level1.json", Kind = EntryKinds.Scene }] },
        ],
    };

    /// <summary>Builds the content with the given catalog version into a folder under the fixture's root.</summary>
    public BuildResult Build(string folderName, long version) =>
        ContentBuilder.Build(Layout(version), ContentFolder, Path.Combine(Root, folderName), Keys.PrivateKeyPem);
}
