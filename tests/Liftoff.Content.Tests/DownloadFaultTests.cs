/*
 * Checks how pack downloads behave when the host, the link, the disk or a cached file lets them
 * down. Setup brings the rig's system to the host's catalog and finds the locations, but fetches
 * no packs. A test then usually plants a fault on the code pack's path, fetches, and compares the
 * result with the requests the server recorded and the files in the cache. An unfinished pack lies
 * beside its final name as .partial, with an .etag file for resuming, and takes the final name
 * only when complete and verified. Faults have to be planted before the fetch starts.
 */
using Liftoff.Content.Downloads;
using Liftoff.Content.Tests.Fixtures;

namespace Liftoff.Content.Tests;

public sealed class DownloadFaultTests : IAsyncLifetime
{
    private ContentRig _rig = null!;
    /// <summary>
    /// Found once in setup and also handed to systems that a test creates later, so these locations
    /// are not tied to the system that found them.
    /// </summary>
    private IList<ResourceLocation> _locations = null!;

    public async ValueTask InitializeAsync()
    {
        _rig = await ContentRig.StartAsync();
        _locations = _rig.InitializeUpdateAndLocate();
    }

    public ValueTask DisposeAsync() => _rig.DisposeAsync();

    /// <summary>
    /// Worked out on each use, as the pack's file name comes from the current host build. Server
    /// faults and request counts take this path without a leading slash, while recorded requests
    /// have one.
    /// </summary>
    private string CodePath => "packs/" + _rig.PackOf("code");

    private string CachedCode => Path.Combine(_rig.CachedPacksFolder, _rig.PackOf("code"));

    /// <summary>
    /// Loads through _rig.System, which is the system that NewSystem made last, if a test made one.
    /// The load fetches the pack itself when the cache lacks it, so passing does not prove that the
    /// pack was already there.
    /// </summary>
    private void ExpectCodeLoads() =>
        Assert.Equal(_rig.Fixture.Read("Game.dll"), _rig.Wait(_rig.System.LoadAsset<TextAsset>(ContentFixture.CodeKey)).Result!.Bytes);

    [Fact]
    public void A_connection_dropped_mid_pack_is_resumed_with_a_range_request()
    {
        _rig.Server.FailNext(CodePath, new HostFault.DropAfter(100_000));

        var download = _rig.Wait(_rig.System.FetchPacks(_locations, autoRelease: false));

        Assert.True(download.Succeeded, download.Error?.Message);
        var resumed = _rig.Server.Requests.Where(r => r.Path == "/" + CodePath).Select(r => r.Range).ToList();
        Assert.Equal(2, resumed.Count);
        Assert.Null(resumed[0]);
        // A dropped connection can lose bytes already sent, so the exact offset is not fixed. The
        // pattern only demands a start above zero, meaning that some of the first part was kept.
        Assert.Matches("^bytes=[1-9][0-9]*-$", resumed[1]);
        // The total covers the three packs the locations need. Bytes received before the cut must
        // count once, or the transferred figure would exceed the total.
        var total = _rig.SizeOf("code") + _rig.SizeOf("shared") + _rig.SizeOf("scenes");
        Assert.Equal(new TransferProgress(total, total), download.ReadTransfer());
        ExpectCodeLoads();
    }

    [Fact]
    public void A_download_that_gives_up_mid_pack_leaves_the_remainder_as_the_download_size_and_the_next_one_resumes()
    {
        // With no retries the first cut is final, which leaves the partial file for the test to
        // inspect.
        var system = _rig.NewSystem(_rig.Server.BaseUrl, s => s with { Transfer = s.Transfer with { RetryCount = 0 } });
        _rig.Wait(system.Initialize());
        _rig.Server.FailNext(CodePath, new HostFault.DropAfter(100_000));

        var failed = _rig.Wait(system.FetchPacks(_locations, autoRelease: false));

        Assert.False(failed.Succeeded);
        Assert.Contains(_rig.PackOf("code"), Assert.Single(_rig.Errors).Error.Message);
        var partial = new FileInfo(CachedCode + ".partial");
        Assert.True(partial.Exists && partial.Length > 0);
        Assert.False(File.Exists(CachedCode));
        // Only the missing part counts as still to download: a pack of 300000 bytes with 100000 on
        // disk would measure 200000.
        Assert.Equal(_rig.SizeOf("code") - partial.Length, _rig.Wait(system.MeasureDownload(_locations)).Result);

        Assert.True(_rig.Wait(system.FetchPacks(_locations, autoRelease: false)).Succeeded);
        // This time the length on disk is known, so the resume must start at exactly that byte.
        Assert.Equal($"bytes={partial.Length}-", _rig.Server.Requests.Last(r => r.Path == "/" + CodePath).Range);
        ExpectCodeLoads();
    }

    [Fact]
    public void Bytes_corrupted_once_on_the_way_are_dropped_and_the_pack_downloaded_clean_in_the_same_download()
    {
        _rig.Server.FailNext(CodePath, new HostFault.FlipByte(5000));

        var download = _rig.Wait(_rig.System.FetchPacks(_locations, autoRelease: false));

        Assert.True(download.Succeeded, download.Error?.Message);
        // Neither request carries a range. The hash covers the whole pack and cannot tell which
        // byte is wrong, so the second attempt starts from the beginning.
        Assert.Equal([null, null], _rig.Server.Requests.Where(r => r.Path == "/" + CodePath).Select(r => r.Range));
        Assert.Empty(_rig.Errors);
        ExpectCodeLoads();
    }

    [Fact]
    public void Bytes_corrupted_every_time_are_refused_and_not_kept_then_a_clean_retry_succeeds()
    {
        _rig.Server.FailAlways(CodePath, new HostFault.FlipByte(5000));

        var refused = _rig.Wait(_rig.System.FetchPacks(_locations, autoRelease: false));

        Assert.False(refused.Succeeded);
        // A failed check earns one fresh download and no more. The bad bytes are then deleted, so
        // the measured size is the full pack again.
        Assert.Equal(2, _rig.Server.RequestsFor(CodePath));
        var error = Assert.Single(_rig.Errors).Error.Message;
        Assert.Contains($"Pack '{_rig.PackOf("code")}'", error);
        Assert.Contains("failed its check", error);
        Assert.False(File.Exists(CachedCode));
        Assert.False(File.Exists(CachedCode + ".partial"));
        Assert.Equal(_rig.SizeOf("code"), _rig.Wait(_rig.System.MeasureDownload(_locations)).Result);

        _rig.Server.Heal(CodePath);
        Assert.True(_rig.Wait(_rig.System.FetchPacks(_locations, autoRelease: false)).Succeeded);
        ExpectCodeLoads();
    }

    /// <summary>
    /// A 404 is final after one request. A lasting 500 takes three, the first plus two retries, and
    /// a single 503 is cured by the second request.
    /// </summary>
    [Theory]
    [InlineData(404, true, false, 1)]
    [InlineData(500, true, false, 3)]
    [InlineData(503, false, true, 2)]
    public void An_error_status_fails_the_download_or_is_retried(int status, bool always, bool succeeds, int requests)
    {
        if (always) _rig.Server.FailAlways(CodePath, new HostFault.Status(status));
        else _rig.Server.FailNext(CodePath, new HostFault.Status(status));

        var download = _rig.Wait(_rig.System.FetchPacks(_locations, autoRelease: false));

        Assert.Equal(succeeds, download.Succeeded);
        Assert.Equal(requests, _rig.Server.RequestsFor(CodePath));
        if (succeeds) ExpectCodeLoads();
        else
        {
            Assert.Contains(status.ToString(), Assert.Single(_rig.Errors).Error.Message);
            Assert.False(File.Exists(CachedCode));
        }
    }

    /// <summary>
    /// The two faults stop at different points: one after part of the body, the other before any
    /// answer, and each has its own message. The 0.3 s is the 300 ms stall timeout set in the test.
    /// </summary>
    public static TheoryData<HostFault, string> Stalls => new()
    {
        { new HostFault.StallAfter(50_000), "sent no byte for 0.3 s" },
        { new HostFault.Silence(), "sent no answer for 0.3 s" },
    };

    [Theory]
    [MemberData(nameof(Stalls))]
    public void A_stalled_response_hits_the_stall_timeout_and_fails(HostFault stall, string expected)
    {
        var system = _rig.NewSystem(_rig.Server.BaseUrl, s => s with { Transfer = s.Transfer with { RetryCount = 0, StallTimeout = TimeSpan.FromMilliseconds(300) } });
        _rig.Wait(system.Initialize());
        _rig.Server.FailNext(CodePath, stall);

        var download = _rig.Wait(system.FetchPacks(_locations, autoRelease: false));

        Assert.False(download.Succeeded);
        var error = Assert.Single(_rig.Errors).Error.Message;
        Assert.Contains(_rig.PackOf("code"), error);
        Assert.Contains(expected, error);
    }

    [Theory]
    [InlineData("catalog.json")]
    [InlineData("code")]
    public void A_silent_host_ends_the_operation_at_its_deadline_rather_than_after_every_attempt(string target)
    {
        // Each attempt alone would wait out a five-second stall timeout, five times over.
        var system = _rig.NewSystem(_rig.Server.BaseUrl, s => s with
        {
            Transfer = s.Transfer with { RetryCount = 4, StallTimeout = TimeSpan.FromSeconds(5), OperationDeadline = TimeSpan.FromMilliseconds(400) },
        });
        _rig.Wait(system.Initialize());
        // An attribute can hold only constants, while the pack's path is known once the rig has
        // built the host, so the row says "code" and the path is looked up here.
        var path = target == "code" ? CodePath : target;
        _rig.Server.FailAlways(path, new HostFault.Silence());

        var failed = _rig.Wait(target == "code" ? system.FetchPacks(_locations, autoRelease: false) : system.RefreshCatalog(autoRelease: false));

        Assert.False(failed.Succeeded);
        var error = Assert.Single(_rig.Errors).Error.Message;
        Assert.Contains(new Uri(_rig.Server.BaseUrl, path).AbsoluteUri, error);
        Assert.Contains("0.4 s deadline passed", error);
        // Once the host answers again the same system downloads the pack, so a deadline that has
        // passed does not carry over to the next operation.
        _rig.Server.Heal(path);
        if (target == "code")
        {
            Assert.True(_rig.Wait(system.FetchPacks(_locations, autoRelease: false)).Succeeded);
            ExpectCodeLoads();
        }
    }

    [Fact]
    public void A_link_that_is_cut_often_but_moves_the_file_forward_each_time_finishes_the_pack()
    {
        var system = _rig.NewSystem(_rig.Server.BaseUrl, s => s with { Transfer = s.Transfer with { RetryCount = 1 } });
        _rig.Wait(system.Initialize());
        // Four cuts against a retry count of 1 succeed only if progress renews the allowance.
        // EndAfter gives exact offsets, so the requests start at 0, 60000, 120000, 180000 and
        // 240000, and the fifth one finishes the pack.
        for (var cut = 0; cut < 4; cut++) _rig.Server.FailNext(CodePath, new HostFault.EndAfter(60_000));

        var download = _rig.Wait(system.FetchPacks(_locations, autoRelease: false));

        Assert.True(download.Succeeded, download.Error?.Message);
        var ranges = _rig.Server.Requests.Where(r => r.Path == "/" + CodePath).Select(r => r.Range).ToList();
        Assert.Equal([null, "bytes=60000-", "bytes=120000-", "bytes=180000-", "bytes=240000-"], ranges);
        ExpectCodeLoads();
    }

    [Theory]
    [InlineData("full", "No space left on device")]
    [InlineData("read-only", "Read-only file system")]
    public void A_disk_that_refuses_the_write_fails_the_download_at_once_and_keeps_the_partial_file(string disk, string expected)
    {
        // The test is skipped where such a disk cannot be mounted. At 1 MiB it has room for the
        // catalog and the start of a pack.
        using var small = SmallDisk.MountOrSkip(Path.Combine(_rig.Root, "small-disk"), 1024 * 1024);
        var cache = Path.Combine(small.Folder, "cache");
        // Each call makes a new system on the same small disk, so a later one finds the catalog
        // and the partial file that an earlier one left.
        ContentSystem Start(int retries)
        {
            var system = _rig.NewSystem(_rig.Server.BaseUrl, s => s with { CacheFolder = cache, Transfer = s.Transfer with { RetryCount = retries } });
            _rig.Wait(system.Initialize());
            return system;
        }
        // The catalog has to be saved while the disk still accepts writes. The system started
        // after that reads it from the cache.
        _rig.Wait(Start(0).RefreshCatalog());
        if (disk == "full") small.FillLeaving(100_000);
        else
        {
            // Puts a partial file on the small disk before it is locked. _rig.System is the system
            // from Start(0) here, so the cut is not retried and the partial file stays.
            _rig.Server.FailNext(CodePath, new HostFault.DropAfter(100_000));
            _rig.Wait(_rig.System.FetchPacks(_locations, autoRelease: false));
            small.MakeReadOnly();
        }
        // The read-only case has already reported the planted cut, so only errors after this point
        // are counted.
        var errorsBefore = _rig.Errors.Count;

        var failed = _rig.Wait(Start(2).FetchPacks(_locations, autoRelease: false));

        Assert.False(failed.Succeeded);
        var error = Assert.Single(_rig.Errors.Skip(errorsBefore)).Error.Message;
        Assert.Contains($"Pack '{_rig.PackOf("code")}' could not be saved in {Path.Combine(cache, "packs")}", error);
        Assert.Contains(expected, error);
        // On the full disk the one request is the one whose bytes could not be written, and the
        // two allowed retries are not used. On the read-only disk it is the earlier cut download,
        // so the last fetch fails without asking the host.
        Assert.Equal(1, _rig.Server.RequestsFor(CodePath));
        var partial = new FileInfo(Path.Combine(cache, "packs", _rig.PackOf("code") + ".partial"));
        Assert.True(partial is { Exists: true, Length: > 0 }, "The partial download should stay for a later resume.");
    }

    [Fact]
    public async Task A_host_whose_secure_connection_fails_is_not_tried_again_and_is_named()
    {
        // Plain bytes where a TLS handshake is expected: the handshake fails the same way every time.
        using var listener = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        listener.Start();
        var connections = 0;
        var cancel = TestContext.Current.CancellationToken;
        // Accepts connections for as long as they come, so that a retry would raise the count
        // instead of being turned away unseen.
        var serving = Task.Run(async () =>
        {
            while (true)
            {
                using var client = await listener.AcceptTcpClientAsync(cancel);
                Interlocked.Increment(ref connections);
                await client.GetStream().WriteAsync("HTTP/1.1 400 Bad Request\r\nContent-Length: 0\r\n\r\n"u8.ToArray(), cancel);
            }
        }, cancel);
        var port = ((System.Net.IPEndPoint)listener.LocalEndpoint).Port;
        var system = _rig.NewSystem(new Uri($"https://127.0.0.1:{port}/"));
        _rig.Wait(system.Initialize());

        var refresh = _rig.Wait(system.RefreshCatalog(autoRelease: false));

        Assert.False(refresh.Succeeded);
        var error = Assert.Single(_rig.Errors).Error.Message;
        Assert.Contains($"https://127.0.0.1:{port}/catalog.json", error);
        Assert.Contains("the host 127.0.0.1", error);
        Assert.Contains("not tried again", error);
        // The server task adds to this count on another thread, hence the volatile read.
        Assert.Equal(1, Volatile.Read(ref connections));
        // Stopping the listener makes the waiting accept throw, which is the only way out of the
        // loop. The task is awaited so that it does not outlive the test, whatever type of
        // exception it ends with.
        listener.Stop();
        await Assert.ThrowsAnyAsync<Exception>(() => serving);
    }

    [Fact]
    public void Disposing_the_system_mid_download_waits_for_the_download_to_end_and_leaves_a_resumable_partial_file()
    {
        // The semaphore starts at zero and is released once, so the host sends the first step of
        // 100000 bytes and then holds back the rest. The download is therefore sure to be
        // unfinished when the system is disposed.
        using var go = new SemaphoreSlim(0);
        _rig.Server.FailNext(CodePath, new HostFault.Steps(100_000, go));
        var download = _rig.System.FetchPacks(_locations, autoRelease: false);
        go.Release();
        // Disposing earlier could find no partial file yet, so the test waits until the first step
        // is on disk.
        _rig.RunUntil(() => new FileInfo(CachedCode + ".partial") is { Exists: true, Length: >= 100_000 }, "The first step of the code pack was not written");

        _rig.System.Dispose();

        // The download held its partial file exclusively; once disposal returns nothing holds it.
        using (var partial = new FileStream(CachedCode + ".partial", FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.True(partial.Length >= 100_000);
        Assert.True(File.Exists(CachedCode + ".etag"));
        // Its outcome was posted before disposal returned, so the very next frame finishes it.
        _rig.Engine.RunFrame();
        Assert.True(download.IsDone, "The download was still running after the system was disposed.");
        Assert.Contains("cancelled because the content system stopped", download.Error?.Message);
        // An operation started after disposal must also end with the error; a handle that never
        // finished would leave its caller waiting.
        var afterwards = _rig.Wait(_rig.System.MeasureDownload(_locations));
        Assert.Contains("cancelled because the content system stopped", afterwards.Error?.Message);

        var resumed = _rig.NewSystem(_rig.Server.BaseUrl);
        _rig.Wait(resumed.Initialize());
        Assert.True(_rig.Wait(resumed.FetchPacks(_locations, autoRelease: false)).Succeeded);
        // The range shows that the new system went on from the partial file instead of starting
        // over.
        Assert.StartsWith("bytes=", _rig.Server.Requests.Last(r => r.Path == "/" + CodePath).Range);
        ExpectCodeLoads();
    }

    [Fact]
    public async Task Cancelling_a_read_of_a_stalled_pack_ends_it_at_once_rather_than_at_the_stall_timeout()
    {
        var cancel = TestContext.Current.CancellationToken;
        using var host = new HostClient(_rig.Server.BaseUrl, _rig.Settings(_rig.Server.BaseUrl).Transfer with { StallTimeout = TimeSpan.FromMinutes(5) });
        _rig.Server.FailNext(CodePath, new HostFault.StallAfter(1000));
        using var request = new HttpRequestMessage(HttpMethod.Get, host.PackUrl(_rig.PackOf("code")));
        using var response = await host.SendAsync(request, cancel);
        var buffer = new byte[64 * 1024];
        // Uses up the 1000 bytes the host sends before it stalls. Otherwise the read to be
        // cancelled could return at once with data left over.
        for (var received = 0; received < 1000;)
        {
            var read = await response.ReadAsync(buffer, cancel);
            // Zero would mean the end of the response, and the loop would then never finish.
            Assert.NotEqual(0, read);
            received += read;
        }

        using var stop = new CancellationTokenSource();
        var pending = response.ReadAsync(buffer, stop.Token);
        await stop.CancelAsync();

        // The wait only guards against a hang: a read deaf to its caller would end at the five-minute stall timeout.
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => pending.WaitAsync(TimeSpan.FromSeconds(20), cancel));
    }

    [Fact]
    public void A_bad_partial_file_left_by_a_killed_process_is_repaired_by_the_next_download()
    {
        // No pack has been fetched yet, so the folder may not exist. The planted files claim half
        // a pack, with zeros for content and an entity tag that is not the host's.
        Directory.CreateDirectory(_rig.CachedPacksFolder);
        File.WriteAllBytes(CachedCode + ".partial", new byte[_rig.SizeOf("code") / 2]);
        File.WriteAllText(CachedCode + ".etag", "\"not-the-etag\"");

        Assert.True(_rig.Wait(_rig.System.FetchPacks(_locations, autoRelease: false)).Succeeded);

        Assert.False(File.Exists(CachedCode + ".partial"));
        Assert.False(File.Exists(CachedCode + ".etag"));
        ExpectCodeLoads();
    }

    [Fact]
    public void A_resumable_partial_file_whose_bytes_were_damaged_is_dropped_and_the_pack_downloaded_clean()
    {
        var system = _rig.NewSystem(_rig.Server.BaseUrl, s => s with { Transfer = s.Transfer with { RetryCount = 0 } });
        _rig.Wait(system.Initialize());
        _rig.Server.FailNext(CodePath, new HostFault.DropAfter(100_000));
        _rig.Wait(system.FetchPacks(_locations, autoRelease: false));
        // OpenWrite starts at the first byte and does not shorten the file, so 64 bytes change
        // while the length, and with it the resume offset, stays the same.
        using (var partial = File.OpenWrite(CachedCode + ".partial")) partial.Write(new byte[64]);

        var download = _rig.Wait(system.FetchPacks(_locations, autoRelease: false));

        Assert.True(download.Succeeded, download.Error?.Message);
        // The first request is cut, the second resumes and completes a pack that fails its check,
        // and the third starts clean. The third happens although RetryCount is 0, so a restart
        // after a failed check is not counted as a retry. Only the first six characters are
        // compared, as the offset varies.
        Assert.Equal([null, "bytes=", null], _rig.Server.Requests.Where(r => r.Path == "/" + CodePath).Select(r => r.Range?[..6]));
        ExpectCodeLoads();
    }

    [Fact]
    public void A_cached_pack_changed_on_disk_is_never_read_and_is_fetched_again()
    {
        _rig.Wait(_rig.System.FetchPacks(_locations, autoRelease: true));
        var bytes = File.ReadAllBytes(CachedCode);
        // The size stays the same, so comparing lengths would not reveal the change.
        bytes[^100] ^= 0xFF;
        File.WriteAllBytes(CachedCode, bytes);
        var system = _rig.NewSystem(_rig.Server.BaseUrl);
        _rig.Wait(system.Initialize());

        // Measuring already checks the cached file: it deletes the changed pack and counts its
        // full size as still to download.
        Assert.Equal(_rig.SizeOf("code"), _rig.Wait(system.MeasureDownload(_locations)).Result);
        Assert.False(File.Exists(CachedCode));
        ExpectCodeLoads();
        // One request from the first fetch and one from the load, which downloads the missing pack
        // by itself.
        Assert.Equal(2, _rig.Server.RequestsFor(CodePath));
    }

    [Fact]
    public void A_code_pack_changed_on_disk_with_its_size_and_write_time_kept_is_hashed_again_and_never_read()
    {
        _rig.Wait(_rig.System.FetchPacks(_locations, autoRelease: true));
        var system = _rig.NewSystem(_rig.Server.BaseUrl);
        _rig.Wait(system.Initialize());
        Assert.Equal(0, _rig.Wait(system.MeasureDownload(_locations)).Result); // the new process checks the pack once
        var written = File.GetLastWriteTimeUtc(CachedCode);
        var bytes = File.ReadAllBytes(CachedCode);
        bytes[bytes.Length / 2] ^= 0xFF;
        File.WriteAllBytes(CachedCode, bytes);
        // With size and write time restored, the file looks just like the one this system has
        // already checked. Only hashing the code pack again at load time can tell them apart.
        File.SetLastWriteTimeUtc(CachedCode, written);

        var load = _rig.Wait(system.LoadAsset<TextAsset>(ContentFixture.CodeKey));

        // The load that discovers the change fails and deletes the file. The next one, in
        // ExpectCodeLoads, finds no pack in the cache and downloads it.
        Assert.Null(load.Result);
        Assert.Contains($"Pack '{_rig.PackOf("code")}' is not on the device", Assert.Single(_rig.Errors).Error.Message);
        Assert.False(File.Exists(CachedCode));
        ExpectCodeLoads();
    }
}
