/*
 * Runs the warm-up over a prepared cache and checks that it changes nothing there, even when it
 * meets damaged content. Each test syncs through the rig, damages one cached file, takes a
 * snapshot, awaits the warm-up and compares a second snapshot with the first. The damage has to
 * come before the first snapshot, or the test would see its own write as a change.
 */
using Liftoff.Content.Tests.Fixtures;

namespace Liftoff.Content.Tests;

/// <summary>The warm-up a new process runs beside its start: it only reads, and what it meets is left to the real operations.</summary>
public sealed class WarmUpTests : IAsyncLifetime
{
    private ContentRig _rig = null!;

    public async ValueTask InitializeAsync() => _rig = await ContentRig.StartAsync();

    public ValueTask DisposeAsync() => _rig.DisposeAsync();

    [Fact]
    public async Task A_warm_up_over_a_synced_cache_with_a_changed_pack_leaves_every_file_as_it_was_and_asks_the_host_for_one_byte()
    {
        var locations = _rig.InitializeUpdateAndLocate();
        Assert.True(_rig.Wait(_rig.System.FetchPacks(locations, autoRelease: true)).Succeeded);
        var shared = Path.Combine(_rig.CachedPacksFolder, _rig.PackOf("shared"));
        // Length and write time stay as they were, so a hash is needed to see the damage. A
        // warm-up that dropped the pack on finding it would show in the snapshot.
        StampKeepingChange.FlipLastByte(shared);
        var before = Snapshot();
        var requestsBefore = _rig.Server.Requests.Count;

        await ContentWarmUp.StartAsync(_rig.Settings(_rig.Server.BaseUrl), TestContext.Current.CancellationToken);

        Assert.Equal(before, Snapshot());
        // Skipping the sync's own requests leaves those of the warm-up. The range 0-0 is inclusive
        // and so asks for a single byte.
        Assert.Equal([("/catalog.json", "bytes=0-0")], _rig.Server.Requests.Skip(requestsBefore));
    }

    [Fact]
    public async Task A_warm_up_over_a_cached_catalog_whose_bytes_differ_from_its_signature_ends_quietly_and_keeps_the_pair_for_initialise_to_judge()
    {
        _rig.InitializeUpdateAndLocate();
        var cached = Path.Combine(_rig.CacheFolder, "catalog.json");
        var bytes = File.ReadAllBytes(cached);
        // Changes one bit of the second last byte: the length stays, but the signature no longer
        // fits the catalog.
        bytes[^2] ^= 0x20;
        File.WriteAllBytes(cached, bytes);
        var before = Snapshot();

        await ContentWarmUp.StartAsync(_rig.Settings(_rig.Server.BaseUrl), TestContext.Current.CancellationToken);

        Assert.Equal(before, Snapshot());
        var restarted = _rig.NewSystem(_rig.Server.BaseUrl);
        _rig.Wait(restarted.Initialize());
        // Initialize, unlike the warm-up, does act on the mismatch and removes the cached catalog.
        Assert.False(File.Exists(cached));
    }

    /// <summary>
    /// Sorted because the file system promises no order; the tuples compare by value, so two lists
    /// are equal when paths, lengths and write times all match.
    /// </summary>
    private List<(string Path, long Length, DateTime Written)> Snapshot() =>
        Directory.EnumerateFiles(_rig.CacheFolder, "*", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(path => (path, new FileInfo(path).Length, File.GetLastWriteTimeUtc(path)))
            .ToList();
}
