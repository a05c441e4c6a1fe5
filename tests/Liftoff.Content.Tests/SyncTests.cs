/*
 * Drives a content system through whole syncs against an HTTP host and checks what is measured,
 * fetched, loaded and left in the cache. The tests share one path: the rig initializes a system,
 * updates its catalog and finds the label's locations; MeasureDownload tells how many bytes are
 * missing, FetchPacks brings them, and LoadAsset or OpenScene reads the result. Operations advance
 * while the rig waits on them, so a test can sample progress or hold the host mid-pack. Request
 * counts on the host show whether a pack was asked for twice.
 */
using Liftoff.Content.Tests.Fixtures;
using Liftoff.ContentServer;
using Liftoff.Engine.Scenes.Data;

namespace Liftoff.Content.Tests;

public sealed class SyncTests : IAsyncLifetime
{
    private ContentRig _rig = null!;

    /// <summary>
    /// xUnit makes a new instance for each test case, theory rows included, and awaits this before
    /// the test body, so no case meets packs or requests left by another.
    /// </summary>
    public async ValueTask InitializeAsync() => _rig = await ContentRig.StartAsync();

    public ValueTask DisposeAsync() => _rig.DisposeAsync();

    [Fact]
    public async Task A_full_sync_over_the_content_server_downloads_the_label_then_loads_the_code_asset_and_the_scene_in_place_of_the_open_one()
    {
        // The limit of 1,000,000 bytes a second stretches the download, so the wait below can
        // catch several states between nothing and everything. Without it the check for more than
        // one partial sample could fail on a fast machine.
        await using var server = await ContentServer.ContentServer.StartAsync(
            new ContentServerOptions(_rig.Host.OutputFolder, BytesPerSecond: 1_000_000), TestContext.Current.CancellationToken);
        var system = _rig.NewSystem(server.BaseUrl);

        var locations = _rig.InitializeUpdateAndLocate();
        Assert.Equal(2, system.CatalogVersion);
        Assert.Equal([ContentFixture.CodeKey, ContentFixture.SceneKey, ContentFixture.SharedKey], locations.Select(l => l.Key).Order(StringComparer.Ordinal));

        // The code, shared and scenes packs make up the whole expected size, as the cache starts
        // without any of them.
        var expected = _rig.SizeOf("code") + _rig.SizeOf("shared") + _rig.SizeOf("scenes");
        Assert.Equal(expected, _rig.Wait(system.MeasureDownload(locations)).Result);

        var seen = new List<TransferProgress>();
        var download = system.FetchPacks(locations, autoRelease: false);
        // The callback samples the status while the wait is running; the checks below work on
        // these samples, not on the final status.
        _rig.Wait(download, () => seen.Add(download.ReadTransfer()));

        Assert.True(download.Succeeded, download.Error?.Message);
        Assert.Equal(new TransferProgress(expected, expected), download.ReadTransfer());
        Assert.True(seen.Count(s => s.DownloadedBytes > 0 && s.DownloadedBytes < expected) > 1, "the status moved while the download ran");
        // Pairs each sample with the next: 0, 100, 250 gives (0, 100) and (100, 250). Equal
        // neighbours pass, but a count that ever falls back fails.
        Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.True(pair.Second.DownloadedBytes >= pair.First.DownloadedBytes && pair.Second.TotalBytes >= pair.First.TotalBytes));
        Assert.Equal(0, _rig.Wait(system.MeasureDownload(locations)).Result);

        var code = _rig.Wait(system.LoadAsset<TextAsset>(ContentFixture.CodeKey));
        Assert.Equal(_rig.Fixture.Read("Game.dll"), code.Result!.Bytes);

        // Start is open before the load, so finding Level1 as the single open scene proves that
        // the load replaced it and did not add to it.
        _rig.Engine.OpenScene(new SceneData("Start", [new ObjectData("Launcher")]));
        var scene = _rig.Wait(system.OpenScene(ContentFixture.SceneKey));
        Assert.True(scene.Succeeded, scene.Error?.Message);
        Assert.Equal("Level1", Assert.Single(_rig.Engine.OpenScenes).Name);
        Assert.Same(scene.Result, _rig.Engine.OpenScenes[0]);
        Assert.Empty(_rig.Errors);
    }

    /// <summary>
    /// A second download of a pack being fetched, by the same system (it joins the fetch) or by
    /// another system on the same cache (it waits for the pack's lock): either way the pack is
    /// asked for once, and the second counts up while the first fetch still holds.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_download_of_a_pack_already_being_fetched_counts_up_with_that_fetch_and_never_fetches_it_again(bool otherSystemOnTheCache)
    {
        var locations = _rig.InitializeUpdateAndLocate();
        var codePath = "packs/" + _rig.PackOf("code");
        using var go = new SemaphoreSlim(0);
        // Makes the host send the code pack in steps of 100,000 bytes that wait on the semaphore,
        // so the test decides how far the fetch gets.
        _rig.Server.FailNext(codePath, new HostFault.Steps(100_000, go));
        // Null in the first row, where both downloads go through the rig's own system; in the
        // second row another system is built from the same settings.
        using var other = otherSystemOnTheCache ? new ContentSystem(_rig.Settings(_rig.Server.BaseUrl), _rig.Engine) : null;
        if (other is not null) _rig.Wait(other.Initialize());
        var secondSystem = other ?? _rig.System;

        var first = _rig.System.FetchPacks(locations, autoRelease: false);
        // The second download must start after the host has the first one's request. Started
        // sooner, it might make the request itself, and the test would not exercise waiting on a
        // fetch.
        _rig.RunUntil(() => _rig.Server.RequestsFor(codePath) == 1, "The code pack was not asked for");
        var second = secondSystem.FetchPacks(locations, autoRelease: false);
        // A total above zero shows that the second download measured while the pack was still
        // missing. If bytes were let through before that, it might find less to wait for.
        _rig.RunUntil(() => second.ReadTransfer().TotalBytes > 0, "The second download did not measure what it misses");
        go.Release();

        // The fetch now holds after its first step, so only its shared position (or, from another
        // system, the length of its partial file) can show the bytes.
        _rig.RunUntil(() => second.IsDone || second.ReadTransfer().DownloadedBytes >= 100_000, "The second download did not count the bytes of the fetch it waits on");
        // The wait above also ends when the second download is done, so that a failure shows here
        // with its error and not as a timeout. Done at this point is wrong even on success, as the
        // pack is still held back.
        Assert.False(second.IsDone, second.Error?.Message);
        // Further permits let the rest of the pack through; both downloads can then finish.
        go.Release(10);
        _rig.Wait(first);
        _rig.Wait(second);
        Assert.True(first.Succeeded, first.Error?.Message);
        Assert.True(second.Succeeded, second.Error?.Message);
        Assert.Equal(second.ReadTransfer().TotalBytes, second.ReadTransfer().DownloadedBytes);
        Assert.Equal(1, _rig.Server.RequestsFor(codePath));
        Assert.Empty(_rig.Errors);
        Assert.Equal(_rig.Fixture.Read("Game.dll"), _rig.Wait(secondSystem.LoadAsset<TextAsset>(ContentFixture.CodeKey)).Result!.Bytes);
    }

    [Fact]
    public void Two_downloads_of_the_same_packs_at_once_fetch_each_pack_once_and_both_finish_complete()
    {
        var locations = _rig.InitializeUpdateAndLocate();

        var first = _rig.System.FetchPacks(locations, autoRelease: false);
        var second = _rig.System.FetchPacks(locations, autoRelease: false);
        _rig.Wait(first);
        _rig.Wait(second);

        // Each counts what was missing when it looked; the first to look saw all of it missing.
        var total = _rig.SizeOf("code") + _rig.SizeOf("shared") + _rig.SizeOf("scenes");
        var statuses = new[] { first.ReadTransfer(), second.ReadTransfer() };
        // Holds for a download that found less missing too: its total is then smaller, but its
        // count must still reach it.
        Assert.All(statuses, s => Assert.Equal(s.TotalBytes, s.DownloadedBytes));
        Assert.Equal(total, statuses.Max(s => s.TotalBytes));
        Assert.True(first.Succeeded && second.Succeeded);
        Assert.All(new[] { "code", "shared", "scenes" }, group => Assert.Equal(1, _rig.Server.RequestsFor("packs/" + _rig.PackOf(group))));
        Assert.Empty(_rig.Errors);
    }

    [Fact]
    public void Download_size_counts_each_pack_once_and_a_local_pack_counts_nothing()
    {
        var locations = _rig.InitializeUpdateAndLocate();
        // Lists each location twice, and shared is reached both by its own key and as a dependency
        // of code. The sum must still hold each pack's size once.
        var repeated = locations.Concat(locations).ToList();
        var intro = _rig.Wait(_rig.System.FindLocations([ContentFixture.IntroKey], KeyMatch.Any)).Result!;

        Assert.Equal(_rig.SizeOf("code") + _rig.SizeOf("shared") + _rig.SizeOf("scenes"), _rig.Wait(_rig.System.MeasureDownload(repeated)).Result);
        Assert.Equal(0, _rig.Wait(_rig.System.MeasureDownload(intro)).Result);
        Assert.Equal(0, _rig.Wait(_rig.System.MeasureDownload([])).Result);
        Assert.Equal("built-in intro\n", System.Text.Encoding.UTF8.GetString(_rig.Wait(_rig.System.LoadAsset<TextAsset>(ContentFixture.IntroKey)).Result!.Bytes));
    }

    [Fact]
    public void A_location_found_under_its_key_and_its_label_comes_twice_and_the_code_location_depends_on_shared()
    {
        _rig.Wait(_rig.System.Initialize());
        // Any joins the matches of the keys without removing repeats, so the code location comes
        // once for its key and once for the label. All keeps what matches both, which leaves the
        // code location alone, and once.
        var found = _rig.Wait(_rig.System.FindLocations([ContentFixture.CodeKey, ContentFixture.Label], KeyMatch.Any)).Result!;
        var both = _rig.Wait(_rig.System.FindLocations([ContentFixture.CodeKey, ContentFixture.Label], KeyMatch.All)).Result!;

        Assert.Equal(2, found.Count(l => l.Key == ContentFixture.CodeKey));
        var code = Assert.Single(both);
        // No catalog update has run here, so the pack name is the one from the built-in catalog.
        Assert.Equal([_rig.BuiltIn.PackOfGroup["shared"]], code.Dependencies);
        // The spread builds a new collection with the same names, so this passes only when
        // equality compares the dependencies by content and not by reference.
        Assert.Equal(new ResourceLocation(code.Key, code.Kind, code.Pack, [.. code.Dependencies]), code);
    }

    [Fact]
    public void A_rebuilt_catalog_with_one_changed_pack_has_that_pack_as_its_download_size_and_the_old_pack_is_removed()
    {
        var locations = _rig.InitializeUpdateAndLocate();
        _rig.Wait(_rig.System.FetchPacks(locations, autoRelease: true));
        // Taken before the host is replaced, because PackOf answers for the current host and would
        // give the new name afterwards.
        var oldCode = _rig.PackOf("code");

        var changed = _rig.Fixture.Read("Game.dll");
        // Flipping one bit keeps the file's length, so the change can be noticed by content alone.
        changed[0] ^= 1;
        _rig.Fixture.Write("Game.dll", changed);
        _rig.Host = _rig.Fixture.Build("host", 3);

        // The same system picks up version 3 here; the locations found earlier belong to the
        // former catalog, so the new ones are used from here on.
        var updated = _rig.InitializeUpdateAndLocate();
        Assert.Equal(3, _rig.System.CatalogVersion);
        Assert.NotEqual(oldCode, _rig.PackOf("code"));
        // Shared and scenes are unchanged and already cached, which leaves the code pack as the
        // whole download.
        Assert.Equal(_rig.SizeOf("code"), _rig.Wait(_rig.System.MeasureDownload(updated)).Result);

        Assert.True(_rig.Wait(_rig.System.FetchPacks(updated, autoRelease: false)).Succeeded);
        // By the time the fetch has succeeded, the pack that the new catalog no longer names must
        // be gone from the cache.
        Assert.False(File.Exists(Path.Combine(_rig.CachedPacksFolder, oldCode)));
        Assert.True(File.Exists(Path.Combine(_rig.CachedPacksFolder, _rig.PackOf("code"))));
        Assert.Equal(changed, _rig.Wait(_rig.System.LoadAsset<TextAsset>(ContentFixture.CodeKey)).Result!.Bytes);
    }
}
