/*
 * Follows the sample content through three builds in one work folder: a first build, a repeat with
 * unchanged sources and a rebuild after one source changes. Version, public key and pack names are
 * compared between the builds, so their order matters.
 */
using System.Text.Json;
using Liftoff.Player.Hosting;

namespace Liftoff.Player.Tests;

public sealed class SampleContentBuildTests
{
    [Fact]
    public void The_sample_is_built_once_signed_with_a_private_key_and_rebuilt_at_a_higher_version_when_a_source_changes()
    {
        // The sources are copied because the test edits one of them; the copy in the output folder
        // is used by other tests too.
        var root = Directory.CreateTempSubdirectory("liftoff-sample-build-").FullName;
        var sources = Path.Combine(root, "SampleGame");
        Directory.CreateDirectory(sources);
        foreach (var file in Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "SampleGame")))
            File.Copy(file, Path.Combine(sources, Path.GetFileName(file)));
        var work = Path.Combine(root, "SampleContent");
        try
        {
            var first = SampleContentBuild.EnsureBuilt(sources, work);
            // Taken now as a fixed array, because the rebuild writes to the packs folder and the
            // later comparisons need its earlier state.
            var packsOfFirst = PackFiles(first.HostFolder);
            var again = SampleContentBuild.EnsureBuilt(sources, work);

            Assert.Equal(first, again);
            // The key file must be readable and writable by its owner and by nobody else; Windows
            // has no Unix file mode to check.
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(work, "signing-key.pem")));

            // A trailing line break changes the file's bytes but not its JSON meaning, and that is
            // enough to require a rebuild.
            File.AppendAllText(Path.Combine(sources, "Level1.json"), "\n");
            var rebuilt = SampleContentBuild.EnsureBuilt(sources, work);

            Assert.Equal(first.CatalogVersion + 1, rebuilt.CatalogVersion);
            // The rebuild keeps the signing key, so a player holding the first public key can also
            // check the new catalog.
            Assert.Equal(first.CatalogPublicKey, rebuilt.CatalogPublicKey);
            using var catalog = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(rebuilt.HostFolder, "catalog.json")));
            Assert.Equal(rebuilt.CatalogVersion, catalog.RootElement.GetProperty("version").GetInt64());
            // Only the scene's pack changed; the game code's pack kept its name and bytes.
            var packsOfRebuilt = PackFiles(rebuilt.HostFolder);
            // Counts only the shared names that begin with "game-code-"; the old scene pack is
            // shared as well and does not disturb the count.
            Assert.Single(packsOfFirst.Intersect(packsOfRebuilt), name => name.StartsWith("game-code-", StringComparison.Ordinal));
            // The previous scene pack stays for a player that fetched the previous catalog; the new catalog no longer names it.
            var previousScene = packsOfFirst.Single(name => name.StartsWith("level1-", StringComparison.Ordinal));
            Assert.DoesNotContain(previousScene, catalog.RootElement.GetProperty("packs").EnumerateArray().Select(p => p.GetProperty("file").GetString()));
            Assert.Contains(previousScene, packsOfRebuilt);
        }
        finally
        {
            // Runs after a failed assert too, and removes sources, key and packs together.
            Directory.Delete(root, recursive: true);
        }
    }

    private static string[] PackFiles(string host) =>
        Directory.EnumerateFiles(Path.Combine(host, "packs")).Select(Path.GetFileName).OfType<string>().Order().ToArray();
}
