/*
 * Runs a real client against nginx, once from an empty cache and once from a cache holding part of
 * a pack. Setup finds nginx, builds the content, starts the server on the host output and points a
 * client rig at it. A test then updates the catalog, locates the labelled entries, measures,
 * fetches and loads, with the rig running engine frames until each handle is done. Measuring has
 * to come before fetching, since its result depends on what the cache already holds.
 */
using System.Net;
using Liftoff.Content.Format;

namespace Liftoff.Content.NginxTests;

/// <summary>
/// The content system against a plain static host that is not ours: Debian's nginx serving
/// the builder's output, with nothing configured beyond a root folder.
/// </summary>
public sealed class NginxSyncTests
{
    [Fact]
    public async Task ASyncFromNginxUpdatesTheCatalogDownloadsTheLabelsPacksAndLoadsTheirAssets()
    {
        await using var setup = await Setup.StartAsync();
        var (content, rig) = (setup.Content, setup.Rig);

        var locations = rig.InitializeUpdateAndLocate();
        var expected = content.RemotePacks.Sum(p => p.Size);
        var before = rig.Wait(rig.System.MeasureDownload(locations)).Result;
        var seen = new List<TransferProgress>();
        // Without automatic release the handle can still be read after completion, which the
        // checks on Succeeded and ReadTransfer below rely on.
        var download = rig.System.FetchPacks(locations, autoRelease: false);
        rig.Wait(download, () => seen.Add(download.ReadTransfer()));
        var after = rig.Wait(rig.System.MeasureDownload(locations)).Result;
        var code = rig.Wait(rig.System.LoadAsset<TextAsset>(HostedContent.CodeKey)).Result;
        var data = rig.Wait(rig.System.LoadAsset<TextAsset>(HostedContent.DataKey)).Result;

        Assert.Equal(2, rig.System.CatalogVersion);
        // Ordinal order puts "Game.dll" before "data/levels.bin", because an upper-case G sorts
        // below a lower-case d.
        Assert.Equal([HostedContent.CodeKey, HostedContent.DataKey], locations.Select(l => l.Key).Order(StringComparer.Ordinal));
        Assert.Equal(expected, before);
        Assert.True(download.Succeeded, download.Error?.Message);
        Assert.Equal(new TransferProgress(expected, expected), download.ReadTransfer());
        // Pairs each sample with the next one, so samples a, b, c are compared as (a, b) and (b,
        // c): the downloaded count may stand still but not fall.
        Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.True(pair.Second.DownloadedBytes >= pair.First.DownloadedBytes));
        Assert.Equal(0, after);
        Assert.Equal(content.Read("Game.dll"), code!.Bytes);
        Assert.Equal(content.Read("levels.bin"), data!.Bytes);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public async Task APackCutOffMidwayIsResumedFromNginxWithARangeAndOnlyTheRestIsFetched()
    {
        await using var setup = await Setup.StartAsync();
        var (content, nginx, rig) = (setup.Content, setup.Nginx, setup.Rig);
        var locations = rig.InitializeUpdateAndLocate();
        // The largest pack is the one holding levels.bin, so loading the data asset afterwards
        // reads the joined file.
        var pack = content.RemotePacks.MaxBy(p => p.Size)!;
        var kept = pack.Size / 3;
        // The partial file has to be in place before the download is measured, or the kept bytes
        // would not be subtracted.
        await LeaveCutOffDownloadAsync(rig, nginx, content, pack, kept, TestContext.Current.CancellationToken);

        var before = rig.Wait(rig.System.MeasureDownload(locations)).Result;
        var download = rig.Wait(rig.System.FetchPacks(locations, autoRelease: false));
        var data = rig.Wait(rig.System.LoadAsset<TextAsset>(HostedContent.DataKey)).Result;

        var whole = content.RemotePacks.Sum(p => p.Size);
        // For packs of 900 and 400 bytes, 300 are kept and 1000 remain to be fetched. The
        // transfer's own total counts that remainder too, not the full 1300.
        Assert.Equal(whole - kept, before);
        Assert.True(download.Succeeded, download.Error?.Message);
        Assert.Equal(new TransferProgress(whole - kept, whole - kept), download.ReadTransfer());
        Assert.Equal(content.Read("levels.bin"), data!.Bytes);
        // The helper's HEAD request is in the same log, so only GET lines count. One line with
        // status 206 and an open-ended range shows that the pack was neither restarted from zero
        // nor asked for twice.
        Assert.Equal([$"GET /packs/{pack.File} 206 bytes={kept}-"], nginx.Requests().Where(r => r.Contains(pack.File, StringComparison.Ordinal) && r.StartsWith("GET", StringComparison.Ordinal)));
        Assert.Empty(rig.Errors);
    }

    /// <summary>
    /// Leaves in the cache what a download killed after some bytes leaves: the first bytes of
    /// the pack in its partial file and the ETag nginx gave for it.
    /// </summary>
    private static async Task LeaveCutOffDownloadAsync(ClientRig rig, NginxHost nginx, HostedContent content, CatalogPack pack, long kept, CancellationToken ct)
    {
        using var http = new HttpClient();
        using var head = await http.SendAsync(new HttpRequestMessage(HttpMethod.Head, new Uri(nginx.BaseUrl, "packs/" + pack.File)), ct);
        Assert.Equal(HttpStatusCode.OK, head.StatusCode);
        var packs = Directory.CreateDirectory(Path.Combine(rig.CacheFolder, "packs")).FullName;
        var bytes = await File.ReadAllBytesAsync(Path.Combine(content.Host.PacksFolder, pack.File), ct);
        await File.WriteAllBytesAsync(Path.Combine(packs, pack.File + PackFileName.PartialSuffix), bytes[..(int)kept], ct);
        // The tag is stored with its quotes, as the header gives it. It comes from nginx's own
        // answer, so it matches the file that the resumed request will meet.
        await File.WriteAllTextAsync(Path.Combine(packs, pack.File + PackFileName.TagSuffix), head.Headers.ETag!.ToString(), ct);
    }

    /// <summary>Built content, nginx serving its host folder, and a client with an empty cache pointed at nginx.</summary>
    private sealed class Setup(HostedContent content, NginxHost nginx) : IAsyncDisposable
    {
        public HostedContent Content { get; } = content;
        public NginxHost Nginx { get; } = nginx;
        public ClientRig Rig { get; } = new(content, nginx.BaseUrl);

        public static async Task<Setup> StartAsync()
        {
            // Looking for nginx first means a skipped test builds no content.
            var executable = RequireNginx();
            var content = HostedContent.Build();
            try
            {
                return new Setup(content, await NginxHost.StartAsync(executable, content.Host.OutputFolder, TestContext.Current.CancellationToken));
            }
            catch
            {
                // No Setup exists yet to own the content when nginx fails to start, so its temp
                // folder is removed here.
                content.Dispose();
                throw;
            }
        }

        public async ValueTask DisposeAsync()
        {
            // The order matters: the client stops using nginx, nginx stops serving the folder, and
            // only then is the folder deleted, which holds the client's cache as well.
            Rig.Dispose();
            await Nginx.DisposeAsync();
            Content.Dispose();
        }
    }

    private static string RequireNginx()
    {
        if (NginxHost.FindExecutable() is { } nginx)
            return nginx;
        const string Missing = "nginx is not installed (Debian package nginx)";
        // Any non-empty value of CI, even "false", turns a missing nginx from a skip into a
        // failure.
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI")))
            Assert.Fail(Missing + "; CI installs it and must run this test.");
        Assert.Skip(Missing + ".");
        // Assert.Skip throws, but C# does not count that as an end of the method, so a return or
        // throw must follow.
        throw new InvalidOperationException(Missing);
    }
}
