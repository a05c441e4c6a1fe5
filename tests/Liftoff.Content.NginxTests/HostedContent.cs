/*
 * Creates a temp root, writes three source files under its content folder, and runs the builder
 * over them twice with one key pair. Both layouts list the same groups and entries and differ only
 * in version number, so a client holding version 1 has a newer catalog to take from the host. The
 * client rig puts its cache under the same root, so disposing this object removes the sources,
 * both outputs and the cache together; whatever still reads them must stop first.
 */
using Liftoff.Content.Build.Layout;
using Liftoff.Content.Build;
using Liftoff.Content.Format;

namespace Liftoff.Content.NginxTests;

/// <summary>
/// Content built by the content builder with fresh keys: version 1 into the built-in folder
/// and version 2 into the folder a static host serves. Version 2 has two remote packs under
/// the sync label, one depending on the other, and shares a local pack with version 1.
/// </summary>
public sealed class HostedContent : IDisposable
{
    public const string Label = "sync";
    public const string CodeKey = "Game.dll";
    public const string DataKey = "data/levels.bin";
    public const string IntroKey = "intro.txt";

    private HostedContent(string root, ContentKeyPair keys, BuildResult builtIn, BuildResult host)
    {
        Root = root;
        Keys = keys;
        BuiltIn = builtIn;
        Host = host;
    }

    public string Root { get; }
    public ContentKeyPair Keys { get; }
    public BuildResult BuiltIn { get; }
    public BuildResult Host { get; }
    public string ContentFolder => Path.Combine(Root, "content");

    /// <summary>
    /// Picks out the packs of the groups "data" and "code", which carry the sync label; "intro" is
    /// the one group placed locally. The list is made anew on each read.
    /// </summary>
    public IReadOnlyList<CatalogPack> RemotePacks => Host.Catalog.Packs.Where(p => p.Placement == PackPlacement.Remote).ToList();

    public static HostedContent Build()
    {
        var root = Directory.CreateTempSubdirectory("liftoff-nginx-content-").FullName;
        var content = Directory.CreateDirectory(Path.Combine(root, "content")).FullName;
        // Sizes that take many reads and do not fall on buffer boundaries.
        File.WriteAllBytes(Path.Combine(content, "Game.dll"), RandomBytes(700_001, seed: 1));
        File.WriteAllBytes(Path.Combine(content, "levels.bin"), RandomBytes(1_500_013, seed: 2));
        File.WriteAllText(Path.Combine(content, "intro.txt"), "built-in intro\n");
        // Both builds must sign with this pair, because the client is given a single public key to
        // check the built-in and the hosted catalog.
        var keys = ContentKeys.Generate();
        var builtIn = ContentBuilder.Build(Layout(1), content, Path.Combine(root, "builtin"), keys.PrivateKeyPem);
        var host = ContentBuilder.Build(Layout(2), content, Path.Combine(root, "host"), keys.PrivateKeyPem);
        return new HostedContent(root, keys, builtIn, host);
    }

    public byte[] Read(string fileInContent) => File.ReadAllBytes(Path.Combine(ContentFolder, fileInContent));

    private static ContentLayout Layout(long version) => new()
    {
        Version = version,
        Groups =
        [
            new LayoutGroup
            {
                Name = "intro",
                Placement = PackPlacement.Local,
                Entries = [new LayoutEntry { Key = IntroKey, Path = "intro.txt" }],
            },
            new LayoutGroup
            {
                Name = "data",
                Labels = [Label],
                Entries = [new LayoutEntry { Key = DataKey, Path = "levels.bin" }],
            },
            new LayoutGroup
            {
                Name = "code",
                Labels = [Label],
                Dependencies = ["data"],
                Entries = [new LayoutEntry { Key = CodeKey, Path = "Game.dll" }],
            },
        ],
    };

    /// <summary>
    /// A fixed seed repeats the same bytes on each run of a runtime, and random bytes hardly
    /// compress, so the pack of levels.bin stays the larger one.
    /// </summary>
    private static byte[] RandomBytes(int length, int seed)
    {
        var bytes = new byte[length];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
