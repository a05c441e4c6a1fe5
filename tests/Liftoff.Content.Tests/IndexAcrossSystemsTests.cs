using Liftoff.Content.Cache;
using Liftoff.Content.Tests.Fixtures;

namespace Liftoff.Content.Tests;

/// <summary>The cache's index of verified packs as a restarted player meets it, through the content system.</summary>
public sealed class IndexAcrossSystemsTests : IAsyncLifetime
{
    private ContentRig _rig = null!;

    public async ValueTask InitializeAsync() => _rig = await ContentRig.StartAsync();

    public ValueTask DisposeAsync() => _rig.DisposeAsync();

    [Fact]
    public void A_restarted_system_trusts_the_index_for_what_is_due_and_still_hashes_a_text_asset_before_it_is_read()
    {
        var (locations, shared) = SyncThenChangeSharedUnseen();

        var restarted = _rig.NewSystem(_rig.Server.BaseUrl);
        _rig.Wait(restarted.Initialize());
        Assert.Equal(0, _rig.Wait(restarted.MeasureDownload(locations)).Result);

        var load = _rig.Wait(restarted.LoadAsset<TextAsset>(ContentFixture.SharedKey));
        Assert.Null(load.Result);
        Assert.Contains($"Pack '{_rig.PackOf("shared")}' is not on the device", Assert.Single(_rig.Errors).Error.Message);
        Assert.False(File.Exists(shared));
    }

    [Fact]
    public void A_restarted_system_without_the_index_hashes_every_pack_again()
    {
        var (locations, shared) = SyncThenChangeSharedUnseen();
        File.Delete(Path.Combine(_rig.CacheFolder, PackIndex.FileName));

        var restarted = _rig.NewSystem(_rig.Server.BaseUrl);
        _rig.Wait(restarted.Initialize());

        Assert.Equal(_rig.SizeOf("shared"), _rig.Wait(restarted.MeasureDownload(locations)).Result);
        Assert.False(File.Exists(shared));
        Assert.Empty(_rig.Errors);
    }

    /// <summary>Syncs the label, then changes the shared pack so that only a hash can see it: what a new system measures then shows whether it hashed.</summary>
    private (IList<ResourceLocation> Locations, string SharedPack) SyncThenChangeSharedUnseen()
    {
        var locations = _rig.InitializeUpdateAndLocate();
        Assert.True(_rig.Wait(_rig.System.FetchPacks(locations, autoRelease: true)).Succeeded);
        var shared = Path.Combine(_rig.CachedPacksFolder, _rig.PackOf("shared"));
        StampKeepingChange.FlipLastByte(shared);
        return (locations, shared);
    }
}
