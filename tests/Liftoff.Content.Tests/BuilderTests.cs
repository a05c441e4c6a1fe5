/*
 * Builds small content sets into temp folders and checks the files left behind: stable bytes, a
 * signed catalog that matches its packs, and which packs survive a rebuild. Most builds go through
 * the shared fixture; tests that need their own keep count, layout or folder call the builder or
 * its command line directly. xUnit creates a new instance for each test case, so files, keys and
 * catalog history do not carry over from one case to the next. Within a test the history does
 * build up, as long as the builds share an output folder.
 */
using System.Security.Cryptography;
using Liftoff.Content.Build.Cli;
using Liftoff.Content.Build.Layout;
using Liftoff.Content.Build;
using Liftoff.Content.Format;
using Liftoff.Content.Tests.Fixtures;

namespace Liftoff.Content.Tests;

public sealed class BuilderTests : IDisposable
{
    /// <summary>
    /// Twelve hex digits of a new GUID keep the folders of different test cases apart.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "liftoff-build-" + Guid.NewGuid().ToString("N")[..12]);
    private readonly ContentFixture _fixture;

    public BuilderTests()
    {
        Directory.CreateDirectory(_root);
        _fixture = new ContentFixture(_root, ContentKeys.Generate());
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// Maps relative paths to bytes, so two outputs in different folders can be compared whole.
    /// Signatures are left out because ECDSA signing uses a random value, which makes two
    /// signatures of the same catalog differ.
    /// </summary>
    private static Dictionary<string, byte[]> Files(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Where(f => !f.EndsWith(".sig", StringComparison.Ordinal))
            .ToDictionary(f => Path.GetRelativePath(folder, f), File.ReadAllBytes);

    [Fact]
    public void The_same_content_builds_to_the_same_bytes_and_a_changed_file_changes_only_its_pack()
    {
        var first = _fixture.Build("first", 1);
        var again = _fixture.Build("again", 1);
        Assert.Equal(Files(first.OutputFolder), Files(again.OutputFolder));

        _fixture.Write("Shared.txt", "changed"u8.ToArray());
        var changed = _fixture.Build("changed", 1);
        // Compares pack file names per group. The code group depends on the shared one, yet its
        // pack keeps its name when only the shared file changes.
        var differing = first.PackOfGroup.Where(g => changed.PackOfGroup[g.Key] != g.Value).Select(g => g.Key);
        Assert.Equal(["shared"], differing);
    }

    [Fact]
    public void The_output_is_laid_out_for_a_static_host_with_a_signed_catalog_that_matches_the_packs()
    {
        var result = _fixture.Build("out", 7);

        Assert.Equal(["catalog.json", "catalog.json.sig", "packs"], Directory.EnumerateFileSystemEntries(result.OutputFolder).Select(Path.GetFileName).Order());
        using var key = CatalogSignature.ImportPublicKey(_fixture.Keys.PublicKeyBase64);
        Assert.True(CatalogSignature.Verify(File.ReadAllBytes(result.CatalogPath), File.ReadAllBytes(result.CatalogPath + ".sig"), key));
        foreach (var pack in result.Catalog.Packs)
        {
            var bytes = File.ReadAllBytes(Path.Combine(result.PacksFolder, pack.File));
            // The catalog gives the hash as lower-case hex and the size as the length of the pack
            // file itself, so both are computed afresh from the bytes on disk.
            Assert.Equal((pack.Size, pack.Sha256), (bytes.LongLength, Convert.ToHexStringLower(SHA256.HashData(bytes))));
        }
        var code = result.Catalog.Entries.Single(e => e.Key == ContentFixture.CodeKey);
        Assert.Equal(result.PackOfGroup["code"], code.Pack);
        // An entry lists its dependencies by pack file name, not by the group name used in the
        // layout.
        Assert.Equal([result.PackOfGroup["shared"]], code.Dependencies);
        Assert.Equal(["download"], code.Labels);
        Assert.Equal(PackPlacement.Local, result.Catalog.Packs.Single(p => p.File == result.PackOfGroup["base"]).Placement);
    }

    [Fact]
    public void Old_packs_go_only_after_the_new_catalog_is_in_place_so_a_rebuild_that_cannot_write_it_keeps_them()
    {
        var published = _fixture.Build("site", 1);
        _fixture.Write("Shared.txt", "changed"u8.ToArray());
        // A folder of this name makes writing the temporary catalog file fail, after the first
        // build has published its packs.
        Directory.CreateDirectory(published.CatalogPath + ".tmp"); // in the way of the new catalog

        // The failure may be an IOException or an UnauthorizedAccessException depending on the
        // platform; both derive from SystemException.
        Assert.ThrowsAny<SystemException>(() => _fixture.Build("site", 2));

        Assert.All(published.Catalog.Packs, pack => Assert.True(File.Exists(Path.Combine(published.PacksFolder, pack.File)), pack.File));
    }

    /// <summary>
    /// Four versions are built in turn, each with its own shared pack. Keeping 2 catalogs leaves
    /// the packs of versions 3 and 4, and keeping 5 leaves all four, as there are fewer catalogs
    /// than the limit.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 4 })]
    [InlineData(2, new[] { 3, 4 })]
    [InlineData(3, new[] { 2, 3, 4 })]
    [InlineData(5, new[] { 1, 2, 3, 4 })]
    public void A_build_keeps_the_packs_of_the_last_catalogs_and_removes_older_ones(int keptCatalogs, int[] expectedVersions)
    {
        var packsByVersion = new Dictionary<int, string>();
        for (var version = 1; version <= 4; version++)
        {
            // Version 1 writes the single character "1", version 2 writes "2" and so on, which
            // gives each version a shared pack with a name of its own.
            _fixture.Write("Shared.txt", [(byte)('0' + version)]);
            var result = ContentBuilder.Build(ContentFixture.Layout(version), _fixture.ContentFolder, Path.Combine(_root, "site"), _fixture.Keys.PrivateKeyPem, keptCatalogs);
            packsByVersion[version] = result.PackOfGroup["shared"];
        }

        var present = packsByVersion.Where(p => File.Exists(Path.Combine(_root, "site", "packs", p.Value))).Select(p => p.Key);
        Assert.Equal(expectedVersions, present.Order());
        // Nothing but the version number changes here, so the new catalog names packs that already
        // exist, and the clean-up must not take them for old ones.
        var unchanged = _fixture.Build("site", 5);
        Assert.All(unchanged.Catalog.Packs, pack => Assert.True(File.Exists(Path.Combine(unchanged.PacksFolder, pack.File)), pack.File));
    }

    [Fact]
    public void A_rebuild_that_changes_no_pack_does_not_push_an_older_catalog_out_of_the_history()
    {
        var first = _fixture.Build("site", 1);
        _fixture.Write("Shared.txt", "changed"u8.ToArray());
        _fixture.Build("site", 2);
        // Three more builds of the same content. If each took a place in the history, version 1
        // could drop out of it and lose its shared pack.
        for (var again = 0; again < 3; again++) _fixture.Build("site", 2);

        Assert.True(File.Exists(Path.Combine(first.PacksFolder, first.PackOfGroup["shared"])));
    }

    /// <summary>
    /// The cases are a history item with only a version, a null history item, and a catalog cut off
    /// before its closing brace.
    /// </summary>
    [Theory]
    [InlineData("catalog-history.json", "[{\"version\": 1}]", "catalog history")]
    [InlineData("catalog-history.json", "[null]", "catalog history")]
    [InlineData("catalog.json", "{\"version\": 1", "published catalog")]
    public void A_damaged_history_or_published_catalog_stops_the_build_before_anything_is_removed(string file, string content, string expected)
    {
        var first = _fixture.Build("site", 1);
        File.WriteAllText(Path.Combine(first.OutputFolder, file), content);
        _fixture.Write("Shared.txt", "changed"u8.ToArray());

        // Keeping one catalog is what gives this test its force: with the shared file changed, a
        // build that went through would remove the first version's shared pack.
        var error = Assert.Throws<InvalidDataException>(() => ContentBuilder.Build(ContentFixture.Layout(2), _fixture.ContentFolder, first.OutputFolder, _fixture.Keys.PrivateKeyPem, keptCatalogs: 1));

        Assert.Contains($"The {expected} {Path.Combine(first.OutputFolder, file)}", error.Message);
        Assert.All(first.Catalog.Packs, pack => Assert.True(File.Exists(Path.Combine(first.PacksFolder, pack.File)), pack.File));
    }

    [Fact]
    public void The_command_line_makes_a_key_pair_with_an_owner_only_private_key_and_builds_from_a_layout_file()
    {
        var privateKey = Path.Combine(_root, "keys", "signing.pem");
        var publicKey = Path.Combine(_root, "keys", "public.txt");
        var layout = Path.Combine(_root, "layout.json");
        // The comment inside the JSON is part of the test, as the layout reader has to accept it.
        // Kind and placement are left out so that the defaults, text and remote, show up in the
        // catalog checked below.
        File.WriteAllText(layout, """
            {
              // one remote group; kind and placement take their defaults
              "version": 4,
              "groups": [ { "name": "code", "labels": ["download"], "entries": [ { "key": "Game.dll.bytes", "path": "Game.dll" } ] } ]
            }
            """);

        Assert.Equal(0, BuildCli.Create().Parse(["keygen", "--private-key", privateKey, "--public-key", publicKey]).Invoke());
        // The private key file already exists, so a second keygen has to fail with exit code 1.
        Assert.Equal(1, BuildCli.Create().Parse(["keygen", "--private-key", privateKey]).Invoke());
        var output = Path.Combine(_root, "site");
        Assert.Equal(0, BuildCli.Create().Parse(["build", "--layout", layout, "--content", _fixture.ContentFolder, "--out", output, "--key", privateKey]).Invoke());

        // This also shows that the refused keygen left the first private key alone, since the
        // public key written by the first run still belongs to it.
        Assert.Equal(ContentKeys.PublicKeyOf(File.ReadAllText(privateKey)), File.ReadAllText(publicKey).Trim());
        // Unix file modes are not supported on Windows, where reading one throws.
        if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(privateKey));
        var catalog = System.Text.Json.JsonSerializer.Deserialize(File.ReadAllBytes(Path.Combine(output, "catalog.json")), CatalogJson.Default.CatalogDocument)!;
        Assert.Equal(4, catalog.Version);
        var entry = Assert.Single(catalog.Entries);
        Assert.Equal((EntryKinds.Text, PackPlacement.Remote), (entry.Kind, Assert.Single(catalog.Packs).Placement));
        using var key = CatalogSignature.ImportPublicKey(File.ReadAllText(publicKey).Trim());
        Assert.True(CatalogSignature.Verify(File.ReadAllBytes(Path.Combine(output, "catalog.json")), File.ReadAllBytes(Path.Combine(output, "catalog.json.sig")), key));
    }

    [Fact]
    public void The_command_line_takes_how_many_catalogs_keep_their_packs()
    {
        var privateKey = Path.Combine(_root, "signing.pem");
        File.WriteAllText(privateKey, _fixture.Keys.PrivateKeyPem);
        var layout = Path.Combine(_root, "layout.json");
        var output = Path.Combine(_root, "site");
        // Rewrites the layout file and runs the whole command, returning its exit code. Output
        // folder and key stay the same, so successive calls add to one history.
        int Build(int version, string keep)
        {
            File.WriteAllText(layout, $$"""{ "version": {{version}}, "groups": [ { "name": "shared", "entries": [ { "key": "k", "path": "Shared.txt" } ] } ] }""");
            return BuildCli.Create().Parse(["build", "--layout", layout, "--content", _fixture.ContentFolder, "--out", output, "--key", privateKey, "--keep-catalogs", keep]).Invoke();
        }
        Assert.Equal(0, Build(1, "2"));
        _fixture.Write("Shared.txt", "second"u8.ToArray());
        Assert.Equal(0, Build(2, "2"));
        // With two catalogs kept, the shared packs of versions 1 and 2 are both there.
        Assert.Equal(2, Directory.GetFiles(Path.Combine(output, "packs")).Length);

        // A keep count of zero is refused. Version 3 is then built with a count of one, which
        // leaves its own pack alone in the folder.
        Assert.NotEqual(0, Build(3, "0"));
        _fixture.Write("Shared.txt", "third"u8.ToArray());
        Assert.Equal(0, Build(3, "1"));

        Assert.Single(Directory.GetFiles(Path.Combine(output, "packs")));
    }

    [Theory]
    [InlineData("{content}/")]
    [InlineData("{content}")]
    [InlineData("{root}/./content/")]
    [InlineData("{root}/./content")]
    [InlineData("{root}/content/./")]
    [InlineData("./{relative}/")]
    public void The_content_folder_may_be_given_with_or_without_a_trailing_slash_or_a_dot_segment(string form)
    {
        // The forms stand for the same folder, written absolutely or relative to the current
        // directory; the marks in braces are filled in here because attribute arguments must be
        // constants.
        var folder = form
            .Replace("{content}", _fixture.ContentFolder, StringComparison.Ordinal)
            .Replace("{root}", _root, StringComparison.Ordinal)
            .Replace("{relative}", Path.GetRelativePath(Environment.CurrentDirectory, _fixture.ContentFolder), StringComparison.Ordinal);

        var result = ContentBuilder.Build(ContentFixture.Layout(1), folder, Path.Combine(_root, "out"), _fixture.Keys.PrivateKeyPem);

        Assert.Equal(4, result.Catalog.Entries.Count);
        // Equal catalog bytes show that the way the folder was written leaves no trace in entries
        // or pack names.
        Assert.Equal(File.ReadAllBytes(_fixture.Build("plain", 1).CatalogPath), File.ReadAllBytes(result.CatalogPath));
    }

    [Theory]
    [InlineData("../outside.txt", "outside the content folder")]
    [InlineData("Missing.txt", "does not exist")]
    public void An_entry_path_that_is_missing_or_outside_the_content_folder_fails_the_build(string path, string expected)
    {
        // The file outside really exists, so the first case can fail only for where the path leads
        // and not for a missing file.
        File.WriteAllText(Path.Combine(_root, "outside.txt"), "x");
        var layout = new ContentLayout { Version = 1, Groups = [new LayoutGroup { Name = "g", Entries = [new LayoutEntry { Key = "k", Path = path }] }] };

        var error = Assert.ThrowsAny<SystemException>(() => ContentBuilder.Build(layout, _fixture.ContentFolder, Path.Combine(_root, "o"), _fixture.Keys.PrivateKeyPem));

        Assert.Contains(expected, error.Message);
    }
}
