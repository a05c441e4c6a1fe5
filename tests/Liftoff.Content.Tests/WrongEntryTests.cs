/*
 * Plants a folder where the cache wants a file, or a file where it wants a folder, and checks that
 * an ordinary sync recovers without reporting an error. Planting happens after the catalog update
 * and before the first measure, so both measuring and fetching meet the wrong entry. The sync must
 * then end as it would on an empty cache: packs in place, nothing missing and the code asset
 * readable.
 */
using Liftoff.Content.Tests.Fixtures;

namespace Liftoff.Content.Tests;

/// <summary>Entries of the wrong kind inside the cache, as a crash, a user or another program can leave them.</summary>
public sealed class WrongEntryTests : IAsyncLifetime
{
    private ContentRig _rig = null!;

    public async ValueTask InitializeAsync() => _rig = await ContentRig.StartAsync();

    public ValueTask DisposeAsync() => _rig.DisposeAsync();

    public enum WrongEntry
    {
        FolderAtThePack,
        FolderAtThePartial,
        PacksFolderIsAFile,
        FullSizePartialBehindAFolderAtThePack,
    }

    [Theory]
    [InlineData(WrongEntry.FolderAtThePack)]
    [InlineData(WrongEntry.FolderAtThePartial)]
    [InlineData(WrongEntry.PacksFolderIsAFile)]
    [InlineData(WrongEntry.FullSizePartialBehindAFolderAtThePack)]
    public void An_entry_of_the_wrong_kind_in_the_cache_is_removed_and_the_pack_fetched_and_verified(WrongEntry wrong)
    {
        var locations = _rig.InitializeUpdateAndLocate();
        var cached = Path.Combine(_rig.CachedPacksFolder, _rig.PackOf("code"));
        Plant(wrong, cached);

        // The full size is expected in all four cases: neither a folder under the pack's name nor
        // a complete partial file counts as a pack already held.
        Assert.Equal(_rig.SizeOf("code") + _rig.SizeOf("shared") + _rig.SizeOf("scenes"), _rig.Wait(_rig.System.MeasureDownload(locations)).Result);
        var download = _rig.Wait(_rig.System.FetchPacks(locations, autoRelease: false));

        Assert.True(download.Succeeded, download.Error?.Message);
        // File.Exists is false for a folder, so this also proves that a planted folder gave way to
        // a real file.
        Assert.True(File.Exists(cached));
        // Path.Exists is true for files and folders alike, so a leftover of either kind fails
        // here.
        Assert.False(Path.Exists(cached + ".partial"));
        Assert.Equal(0, _rig.Wait(_rig.System.MeasureDownload(locations)).Result);
        Assert.Equal(_rig.Fixture.Read("Game.dll"), _rig.Wait(_rig.System.LoadAsset<TextAsset>(ContentFixture.CodeKey)).Result!.Bytes);
        Assert.Empty(_rig.Errors);
    }

    private void Plant(WrongEntry wrong, string cached)
    {
        switch (wrong)
        {
            case WrongEntry.FolderAtThePack:
                Directory.CreateDirectory(cached);
                // A folder with content cannot be removed by a plain, non-recursive delete, which
                // makes this the harder case.
                File.WriteAllText(Path.Combine(cached, "inside.txt"), "a folder with something in it");
                break;
            case WrongEntry.FolderAtThePartial:
                Directory.CreateDirectory(cached + ".partial");
                break;
            case WrongEntry.PacksFolderIsAFile:
                // The parent must exist before the file can be written. The write also needs the
                // packs folder not to exist yet, which holds as nothing has been fetched.
                Directory.CreateDirectory(_rig.CacheFolder);
                File.WriteAllText(_rig.CachedPacksFolder, "not a folder");
                break;
            case WrongEntry.FullSizePartialBehindAFolderAtThePack:
                Directory.CreateDirectory(cached);
                // The partial already has all the pack's bytes, so no more are needed from the
                // host, yet the folder stands where the finished pack belongs.
                File.Copy(Path.Combine(_rig.Host.OutputFolder, "packs", _rig.PackOf("code")), cached + ".partial");
                File.WriteAllText(cached + ".etag", "\"left-by-a-killed-process\"");
                break;
        }
    }
}
